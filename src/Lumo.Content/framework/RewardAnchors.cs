namespace Lumo.Content;

/// <summary>Where rewards fly to. The anchors lie over the counters of the lobby and the score and items of a level.</summary>
public sealed class RewardAnchors : IContentSet
{
    public void Register() => FullScreen<EffectPosWidget>(Constants.EffectPosWidgetName, () =>
    [
        Cover("ui_top",
            Group("heart").AtTopLeft(LobbyScreen.HeartsLeft, LobbyScreen.CounterDown),
            Group("coin").AtTopLeft(LobbyScreen.JewelsLeft, LobbyScreen.CounterDown),
            Group("fabric").AtTopRight(200, 62),
            Group("score").AtTop(HudScreen.ScoreDepth, HudScreen.ScoreX)),
        Cover("ui_bottom",
            Group("item_00").AtBottom(HudScreen.ItemHeight, -HudScreen.ItemSpacing),
            Group("item_01").AtBottom(HudScreen.ItemHeight),
            Group("item_02").AtBottom(HudScreen.ItemHeight, HudScreen.ItemSpacing)),
    ]);
}
