namespace Quillmar.Game.Net;

/// <summary>One version of a level, in the form that stage files hold it.</summary>
public sealed class ReBalancingResProtocol : LevelDataSerialize, IResProtocol
{
    public override string ToString() =>
        $"[ Level_{LvInfo?.Lv}(ver_{LvInfo?.Version}) ]\nGameMode : {LvInfo?.Mode}, ShootLimit : {LvInfo?.Shoot}, "
        + $"RowCount : {LvInfo?.MaxRow}, StaticBubbleCount : {LvInfo?.StaticBubbles?.Count}, Maps.Count : {Maps.Count}";
}
