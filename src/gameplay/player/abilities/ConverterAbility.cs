/*
 * Completes a whole conversion inside one Run call: it takes the price, adds the energy and stops,
 * with no countdown.
 */
namespace Vorn.Gameplay;

/// <summary>Exchanges tokens for energy.</summary>
public sealed class ConverterAbility(AbilityInfo info) : BaseAbility(info.DataAt(info.defaultLevel, isTimed: false))
{
    readonly int outerResCount = info.DefaultLevel.Yield;

    public override bool Run(bool forced)
    {
        if (!CanPay(forced))
            return Report(ABILITY_RESULT.NO_RESOURCE);

        Pay(forced);
        isRunning = true;
        if (!ConsumablesController.HandleConsumableChange(GameData.energyId, outerResCount, ChangeType.INCREASE))
            return Report(ABILITY_RESULT.FAILED);

        // RUNNED disables the button and Stop then reports STOPPED, which enables it again, so the
        // order matters.
        Report(ABILITY_RESULT.RUNNED);
        Stop();
        return true;
    }

    public override void Stop() => ReportStopped();
}
