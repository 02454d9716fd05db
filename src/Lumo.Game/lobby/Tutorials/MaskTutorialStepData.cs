namespace Quillmar.Game.Widget;

/// <summary>One step of a <see cref="MaskTutorialBase"/>.</summary>
/// <param name="TutorialGO">Shown during the step.</param>
/// <param name="MaskScaleX">The hole's width, as a multiple of the template's.</param>
/// <param name="MaskScaleY">The hole's height, likewise.</param>
/// <param name="MaskAlphaValue">How dark the screen is around it.</param>
/// <param name="isVisibleFinger">Whether the finger points at the hole.</param>
/// <param name="isEnableMaskBtn">Whether a tap in the hole goes on.</param>
/// <param name="isEnableScreenBtn">Whether a tap anywhere goes on.</param>
public sealed record MaskTutorialStepData(
    Node TutorialGO,
    float MaskScaleX = 1,
    float MaskScaleY = 1,
    float MaskAlphaValue = 0.72f,
    bool isVisibleFinger = true,
    bool isEnableMaskBtn = true,
    bool isEnableScreenBtn = false);
