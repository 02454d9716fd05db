/*
 * Draws one level's ball on the lobby map and plays the acts that follow a clear. Wake looks up
 * the child nodes and wires the animation relays, so it has to come first. SetLevel then picks the
 * normal or the hard frame as currentMode, which the lock, the tap and GetLevelballObj go through.
 * The star and opening effects are separate calls on top of that state, and MakeIcon,
 * IconAni_LevelClear and ClearIcon look after one optional icon.
 */
namespace Quillmar.Game.Widget;

/// <summary>One level's button on the map, with its stars, the friends who are playing it and an icon.</summary>
public sealed class Levelball : Component
{
    private static readonly string[] StarStates = ["one", "two", "three"];

    private Animator aniStar = null!;
    private Animator aniLevel = null!;
    private LevelballEffAni EffAni = null!;
    private LevelballMode normalMode = null!;
    private LevelballMode hardMode = null!;
    private LevelballMode currentMode = null!;
    private IReadOnlyList<Node> stars = [];
    private IReadOnlyList<Node> lstFriends = [];
    private Node? objIcon;
    private Levelball_IconAnim? iconAnim;

    public uint Level { get; private set; }

    public Action? LevelballEffStarEnd { get; set; }

    /// <param name="level">The level to show.</param>
    /// <param name="starType">Its best star count.</param>
    /// <param name="tap">What a tap does; null keeps the earlier action.</param>
    /// <param name="bMove">Shows the map as it was before the latest clear, which the acts then play.</param>
    public void SetLevel(uint level, uint starType, Action? tap, bool bMove)
    {
        Level = level;
        // A level without data falls back to the normal frame.
        var isHard = Global.GameDataMgr.TryGetLevelData(level, out var data) && data.GameType == eGameType.HARD;
        currentMode = isHard ? hardMode : normalMode;
        normalMode.Node.SetActive(!isHard);
        hardMode.Node.SetActive(isHard);

        var playable = Global.UserMgr.PlayableLevel;
        // With bMove and a playable level of 8, ball 7 is drawn as the open, starless newest one,
        // and ball 8 stays locked until ActiveLevelball opens it, provided it has no stars or
        // clears.
        var standsAt = bMove ? playable - 1 : playable;
        if (bMove && level == standsAt)
        {
            starType = 0;
        }
        else if (starType == 0 && Global.UserMgr.GetData<UserLevel>().FindLevelClearCount(level) > 0)
        {
            // Zero stars means "not cleared" below, so a cleared level without a star on record
            // gets one; otherwise it would look newest and could be locked.
            starType = 1;
        }

        currentMode.SetLevel(level, isNewest: starType == 0);
        currentMode.SetBtnCallback(tap);
        currentMode.SetOpen(starType != 0 || level == standsAt);
        aniLevel.Node.SetActive(level == playable);
        if (level == playable)
        {
            aniLevel.Play("step1");
        }

        SetStartType(starType);
        // Drops a callback left by an earlier FirstAttemptEffect, which the next end event would
        // otherwise run for the wrong level.
        EffAni.LevelballEnd = null;
        aniStar.Node.SetActive(false);
    }

    public void HideStar() => SetStartType(0);

    /// <summary>A clear below the first threshold still shows one star.</summary>
    public void ShowStarAni(uint starCnt)
    {
        // The clamp also keeps the index into StarStates valid: a count of 5 becomes 3 and plays
        // "three".
        var shown = Math.Clamp(starCnt, 1, (uint)StarStates.Length);
        aniStar.Node.SetActive(true);
        Global.SoundMgr.PlayLobbySFX($"sfx_lobby_level_ball_get_star_{shown}");
        aniStar.Play(StarStates[shown - 1]);
        // The fixed stars go dark while the animated ones play; SetLevel lights them again.
        HideStar();
    }

    public void PlayAnimationNextPosition()
    {
        aniLevel.Node.SetActive(true);
        aniLevel.Play("step2");
    }

    public void FirstAttemptEffect(Action callback)
    {
        PlayAnimationNextPosition();
        // Runs on the effect's end event and stays set until SetLevel or another call replaces it.
        EffAni.LevelballEnd = callback;
    }

    public Node GetLevelballObj() => currentMode.Button;

    /// <summary>
    /// The index counts from 1, so 2 gives stars[1]. An index out of range gives the first star,
    /// which requires that the list is not empty.
    /// </summary>
    public Node GetLevelballStar(int index) => stars.ElementAtOrDefault(index - 1) ?? stars[0];

    public void SetFriendList(IReadOnlyList<IFriends> friends)
    {
        // The frames set the limit: with three frames and two friends the third is hidden and
        // loses its picture, and friends beyond the last frame are not shown.
        foreach (var (index, frame) in lstFriends.Index())
        {
            var friend = friends.ElementAtOrDefault(index);
            frame.SetActive(friend is not null);
            frame.Require<Image>("Player_Photo").Sprite = friend?.GetTexture();
        }
    }

    public void MakeIcon(string iconName, uint curLevel)
    {
        ClearIcon();
        if (iconName.Length == 0)
        {
            return;
        }

        objIcon = Global.ResourceMgr.CreatePrefabResource(iconName, ePath.Lobby)?.ResourceGameObject.Create(Node);
        // Only a ball ahead of curLevel gets its icon animated; with curLevel 5, that is ball 6
        // and up.
        iconAnim = curLevel < Level ? objIcon?.Get<Levelball_IconAnim>() : null;
        iconAnim?.Place(iconName, Level);
        // Only an explicit false removes the icon. A missing component gives null, which does not
        // equal false, so a plain picture stays.
        if (iconAnim?.PlayAniJoinLobby(curLevel) == false || objIcon?.Get<LevelballItem>()?.SetData(Level) == false)
        {
            ClearIcon();
        }
    }

    public void ClearIcon()
    {
        // Dispose comes before Destroy so that the item can let go of what it listens to, such as
        // the mission timer of the green box.
        objIcon?.Get<LevelballItem>()?.Dispose();
        objIcon?.Destroy();
        (objIcon, iconAnim) = (null, null);
    }

    /// <summary>Lets the icon react to the player's coming, and adds the time it takes to the delay.</summary>
    public void IconAni_LevelClear(uint refLevel, ref float delay)
    {
        // The gift box does not react to the player's coming: it stays and adds no delay.
        if (objIcon?.Get<LevelballItem_greenbox>() is not null)
        {
            return;
        }

        delay += iconAnim?.AnimationDelta ?? 0;
        // An icon without an animation goes by level alone: with refLevel 6, ball 5 loses its icon
        // and ball 6 keeps it.
        var stays = iconAnim?.PlayAniLevelClear(refLevel) ?? Level >= refLevel;
        if (!stays)
        {
            ClearIcon();
        }
    }

    protected override void Wake()
    {
        aniStar = Node.Require<Animator>("StarEffect");
        aniLevel = Node.Require<Animator>("LevelEffect");
        currentMode = normalMode = Node.Require<LevelballMode>("Normal");
        hardMode = Node.Require<LevelballMode>("Hard");
        stars = Node.Require("Stars").Children;
        lstFriends = Node.Require("Friends").Children;
        EffAni = aniLevel.Node.Require<LevelballEffAni>();
        EffAni.LevelballActive = ActiveLevelball;
        // The lambda reads LevelballEffStarEnd when the animation ends, so a handler set after
        // Wake is still called.
        aniStar.Node.Require<LevelballEffStarAni>().StarEffectEnd = () => LevelballEffStarEnd?.Invoke();
    }

    private void SetStartType(uint starCnt)
    {
        foreach (var (index, star) in stars.Index())
        {
            star.SetActive(index < starCnt);
        }
    }

    private void ActiveLevelball()
    {
        Global.SoundMgr.PlayLobbySFX("sfx_lobby_level_unlock");
        currentMode.SetOpen(true);
    }
}
