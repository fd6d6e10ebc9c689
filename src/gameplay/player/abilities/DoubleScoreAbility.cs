/*
 * Keeps a points bonus registered between Run and Stop, while AbilityManager drives the countdown
 * as a routine.
 */
namespace Vorn.Gameplay;

/// <summary>Doubles every gain of points while it lasts.</summary>
public sealed class DoubleScoreAbility(AbilityInfo info) : TimeAbility(info.DataAt(info.defaultLevel, isTimed: true))
{
    public override bool Run(bool forced)
    {
        if (!CanPay(forced))
            return Report(ABILITY_RESULT.NO_RESOURCE);

        Pay(forced);
        ReportUseToQuests();
        BonusManager.AddBonus(new ResourceBonus(GameData.pointsId, GameData.doubleScoreMode));
        isRunning = true;
        return Report(ABILITY_RESULT.RUNNED);
    }

    public override void Stop()
    {
        // The bonus is removed by its type, so Run need not keep a reference to it.
        BonusManager.RemoveBonus<ResourceBonus>();
        ReportStopped();
    }
}
