namespace Vorn.Content;

/// <summary>Levels the gaze of a player who is caught, so that she faces the creature wherever she was looking.</summary>
public sealed class Transfixed : Component
{
    const float SettlePerSecond = 10;

    protected override void Update()
    {
        if (!PlayerBehaviour.IsInBattle)
            return;

        var share = Maths.CatchUp(SettlePerSecond, Time.Delta);
        Transform.LocalRotation = Quaternion.Slerp(Transform.LocalRotation, Quaternion.Identity, share);
    }
}
