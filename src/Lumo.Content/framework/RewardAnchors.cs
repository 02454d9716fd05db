namespace Lumo.Content;

/// <summary>Where rewards fly to: the lobby's counters, the boutique's tab for fabric, and the score and items of a level.</summary>
public sealed class RewardAnchors : IContentSet
{
    public void Register() => FullScreen<EffectPosWidget>(Constants.EffectPosWidgetName, () =>
    [
        Cover("ui_top",
            Group("heart").AtTopLeft(LobbyScreen.HeartsLeft, LobbyScreen.CounterDown),
            Group("coin").AtTopLeft(LobbyScreen.JewelsLeft, LobbyScreen.CounterDown),
            Group("fabric").AtBottom(LobbyScreen.TabsUp, LobbyScreen.TabX(LobbyScreen.BoutiquePlace)),
            Group("score").AtTop(HudScreen.ScoreDepth, HudScreen.ScoreX)),
        Cover("ui_bottom",
            Group("item_00").AtBottom(HudScreen.ItemHeight, -HudScreen.ItemSpacing),
            Group("item_01").AtBottom(HudScreen.ItemHeight),
            Group("item_02").AtBottom(HudScreen.ItemHeight, HudScreen.ItemSpacing)),
    ]);
}
