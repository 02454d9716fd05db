namespace Lumo.Content;

/// <summary>The scene in which a level is played: the backdrop, the field, the character, the effects, and the sky of the finale.</summary>
public sealed class InGameScene : IContentSet
{
    public void Register()
    {
        Scenes.Register(Constants.InGameSceneName, () => [View()]);
        foreach (var character in Cast.Playable)
        {
            Templates.Register(
                IngameViewManager.CharacterPath + DataAsist.ToName(character),
                () => Cast.Character(character, Common.SPINE_IN_IDLE_ANIMATION_NAME).With<IngameCharacter>());
        }
    }

    private static Node View() => Group("IngameViewManager",
            Group("IngameCamera").With<Camera>(),
            Finale(),
            Group("IngameView",
            [
                Picture("BackgroundSprite", "ingame_bg_0"),
                Twinkles("Fireflies", 700, 420, 7).At(0, -330),
                Group("IngameCharacter").At(-200, -545).Scaled(0.92f).Layered(PlayField.ShooterOrder - 5),
                .. PlayField.Build(),
                FieldEffects.Build(),
            ]))
        .With<TouchManager>()
        .With<IngameViewManager>();

    /// <summary>The view is blown up to fit the screen, so what it shows is shrunk back. Its first child stands in for the walk.</summary>
    private static Node Finale()
    {
        const float Shrink = 1 / IngameViewManager.FinalViewScale;
        var walk = new Clip("WALKING", 2).Do(0, "Stage/Parade", parade => parade.Require<Rig>().SetAnimation(0, "WALKING", loop: false));
        return Group("FinalAnimationView",
                Group("Waiting", Twinkles("Twinkles", 640, 200).At(0, -270)).Scaled(Shrink).Layered(1),
                Group("Stage", Picture("Sky", "ingame_finale_sky").At(0, -83), Cast.Parade("Parade").At(0, -350)).Scaled(Shrink))
            .At(0, IngameViewManager.FinaleHeight)
            .With(new Rig(walk) { Loops = false })
            .With<FinalSpineAnimationView>()
            .Inactive();
    }
}
