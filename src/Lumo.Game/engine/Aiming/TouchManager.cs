/*
 * Turns pointer input into calls on ShootControlManager and the shooter. Update runs CheckTouch,
 * which sends a press to touchDown, a held pointer to touchMove and a release to touchUp. Each
 * works out what lies under the pointer by casting a ray and matching node names, except touchUp,
 * which acts on the area remembered in _touchingArea. That field and _isTouchStart live from press
 * to release, and Dispose clears both. Aiming progress itself is kept in the control manager's
 * TouchStatus, which can fall back to NONE while the press goes on.
 */
namespace LUMO_INGAME;

/// <summary>Polls the pointer and decides what a press means: an aim, a swap, a charge, or hurrying the intro.</summary>
public sealed class TouchManager : Component
{
    private const float IntroSpeed = 5;

    /// <summary>
    /// Matched as substrings in this order, so a node whose name contains two entries takes the
    /// earlier one.
    /// </summary>
    private static readonly (string Name, eTouchArea Area)[] AreaNames =
    [
        ("TopGameTouchArea", eTouchArea.GAME_TOP_AREA),
        ("BottomGameTouchArea", eTouchArea.GAME_BOTTOM_AREA),
        ("BubbleShooter", eTouchArea.SHOOTER),
        ("SkillGauge", eTouchArea.SKILL_GAUGE),
    ];

    private readonly List<BoxCollider> _hits = [];
    private bool _isTouchStart;
    private eTouchArea _touchingArea;

    private static eGameStatus Status => IngameManager.instance.GameStatus;

    private static ShootControlManager Control => ShootControlManager.instance;

    private static BubbleShooter Shooter => IngameViewManager.instance.BubbleShooter;

    public void Init()
    {
        Dispose();
        // A replay supplies its own shots, so the pointer is not polled then.
        Enabled = !IngameAdaptor.instance.IsReplay;
    }

    public void Dispose() => (_isTouchStart, _touchingArea) = (false, eTouchArea.NONE);

    public void CheckTouch()
    {
        if (Status is not (eGameStatus.PLAYER_TURN or eGameStatus.INTRO))
        {
            // A press does not outlive the turn, or a later click on a popup would fire.
            Dispose();
        }
        else if (Pointer.WasPressed)
        {
            // A press ignored here leaves _isTouchStart false, so its hold and release are ignored
            // as well.
            if (!Global.WidgetMgr.isOpenPopupWidget() && !ServiceScreen.IsAnyShown)
            {
                touchDown(Pointer.Position);
            }
        }
        else if (_isTouchStart && Pointer.WasReleased)
        {
            touchUp(Pointer.Position);
        }
        else if (_isTouchStart && Pointer.IsHeld && Status == eGameStatus.PLAYER_TURN)
        {
            touchMove(Pointer.Position);
        }
    }

    protected override void Wake() => Init();

    protected override void Update() => CheckTouch();

    private static bool IsAimArea(eTouchArea area) => area is eTouchArea.GAME_TOP_AREA or eTouchArea.GAME_BOTTOM_AREA;

    /// <summary>
    /// Only meaningful for the two aim areas: anything but the top counts as a pull back.
    /// </summary>
    private static int DirectOption(eTouchArea area) =>
        area == eTouchArea.GAME_TOP_AREA ? ShootControlManager.AimAtTouch : ShootControlManager.PullBack;

    private static eTouchArea AreaOf(BoxCollider hit)
    {
        foreach (var (name, area) in AreaNames)
        {
            if (hit.Node.Name.Contains(name, StringComparison.Ordinal))
            {
                return area;
            }
        }

        return eTouchArea.NONE;
    }

    /// <summary>
    /// The gauge takes a press only while no skill bubble is ready and no item bubble is loaded;
    /// the aim areas and the shooter need a shot that is ready to fire.
    /// </summary>
    private static bool Accepts(eTouchArea area) => area switch
    {
        eTouchArea.NONE => false,
        eTouchArea.SKILL_GAUGE => !Shooter.isSkillBubbleReady() && Shooter.ItemBubble is null,
        _ => Shooter.isShootReady,
    };

    /// <summary>
    /// Returns the shared field, not a copy, so a caller must be done with the hits before the next
    /// cast.
    /// </summary>
    private List<BoxCollider> HitsAt(Vector2 tPos)
    {
        Physics.CastRay(IngameViewManager.instance.IngameCamera.ScreenToWorld(tPos), _hits);
        return _hits;
    }

    private void touchDown(Vector2 tPos)
    {
        _isTouchStart = true;
        // In the intro only the fact of the press matters; touchUp then speeds the game up.
        if (Status != eGameStatus.PLAYER_TURN)
        {
            return;
        }

        _touchingArea = eTouchArea.NONE;
        foreach (var hit in HitsAt(tPos))
        {
            var area = AreaOf(hit);
            // A started aim sets the status to TOUCHING, which shuts out the remaining hits. The
            // shooter and the gauge leave it at NONE, so a later accepted hit replaces them:
            // shooter first and bottom area second ends as an aim.
            if (Control.TouchStatus == eTouchStatus.NONE && Accepts(area))
            {
                _touchingArea = area;
                if (IsAimArea(area))
                {
                    Control.TouchStart(DirectOption(area), tPos);
                }
            }
        }
    }

    private void touchMove(Vector2 tPos)
    {
        var aimArea = eTouchArea.NONE;
        foreach (var hit in HitsAt(tPos))
        {
            var area = AreaOf(hit);
            if (IsAimArea(area) && Accepts(area))
            {
                aimArea = area;
                Control.TouchDrag(DirectOption(area), tPos);
            }
        }

        // Off the aim areas the guide disappears and an aim is forgotten, so releasing there does
        // not fire. A press on the shooter or the gauge is kept and still counts on release.
        if (aimArea == eTouchArea.NONE)
        {
            _touchingArea = IsAimArea(_touchingArea) ? eTouchArea.NONE : _touchingArea;
            // Outside the aim areas there is nothing to preview.
            Control.ResetTouch();
        }
        else if (_touchingArea == eTouchArea.NONE || Control.TouchStatus != eTouchStatus.TOUCHING)
        {
            // Reached when the pointer comes back to an aim area, when a press on the shooter or
            // gauge slides into one, or when TouchDrag has just refused an angle beyond the
            // limits. In the last case TouchStart tries again on each step until the angle is
            // allowed.
            _touchingArea = aimArea;
            Control.TouchStart(DirectOption(aimArea), tPos);
        }
    }

    private void touchUp(Vector2 tPos)
    {
        // Copied first, because Dispose clears the field.
        var area = _touchingArea;
        Dispose();
        if (Status == eGameStatus.INTRO)
        {
            // Only normal speed is raised, from 1 to 5; a further click at 5 changes nothing.
            GameTime.Scale = GameTime.Scale == 1 ? IntroSpeed : GameTime.Scale;
            return;
        }

        if (IsAimArea(area))
        {
            // The shot is fired from the remembered area, without casting a ray at the release
            // point.
            Control.TouchEnd(DirectOption(area), tPos);
        }
        else if (area == eTouchArea.SHOOTER && Shooter.isShootReady)
        {
            Control.TouchSwap();
        }
        else if (area == eTouchArea.SKILL_GAUGE)
        {
            Shooter.ChargeSkillByShootBubble(null);
        }

        Control.ResetTouch();
    }
}
