namespace Vorn.Gameplay;

/// <summary>What all abilities share: a price, the reports to their button and the report to the quests.</summary>
public class BaseAbility(AbilityData data) : IAbility
{
    protected bool isRunning;
    protected AbilityData data = data;
    Action<ABILITY_RESULT>? beginCallback;
    Action<ABILITY_RESULT>? endCallback;

    public virtual bool IsRunning => isRunning;

    public virtual bool Run(bool forced) => true;

    public virtual void Stop() { }

    public virtual AbilityData GetData() => data;

    public virtual IAbility Subscribe(Action<ABILITY_RESULT>? beginAction, Action<ABILITY_RESULT>? endAction)
    {
        (beginCallback, endCallback) = (beginAction, endAction);
        return this;
    }

    protected bool CanPay(bool forced) => forced || ConsumablesController.GetConsumableCount(data.resType) >= data.cost;

    protected void Pay(bool forced)
    {
        if (!forced)
            ConsumablesController.HandleConsumableChange(data.resType, data.cost, ChangeType.DECREASE);
    }

    protected void ReportUseToQuests() => MissionEventManager.TriggerEvent(
        new MissionEventInfo(QuestPriority.REGULAR, QuestType.USE_ABILITY, StepType.ABILITY, this, 1, [data.id]));

    /// <summary>Reports how a run began, and answers whether that is a success.</summary>
    protected bool Report(ABILITY_RESULT result)
    {
        beginCallback?.Invoke(result);
        return result == ABILITY_RESULT.RUNNED;
    }

    protected void ReportStopped()
    {
        isRunning = false;
        endCallback?.Invoke(ABILITY_RESULT.STOPPED);
    }
}
