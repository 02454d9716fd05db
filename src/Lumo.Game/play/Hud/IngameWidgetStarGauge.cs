/*
 * Turns the score into a bar width, lit stars and a star count that it hands to IngameDataManager.
 * Init clears the previous play, SetGauge loads the level's thresholds and places the marks, and
 * UpdateScore then follows the score. UpdateScore must not run between the first two, as zero
 * thresholds would count as three reached stars.
 */
namespace LUMO_INGAME;

/// <summary>The score's bar with its three stars. It is also what tells the play how many stars it has reached.</summary>
public sealed class IngameWidgetStarGauge : Component
{
    /// <summary>How far along the bar the third star stands.</summary>
    public const float LastStarX = 258;

    private const float MinWidth = 34;
    private const float Lag = 0.03f;
    private const float GrowSeconds = 0.4f;

    private Node _gauge = null!;
    private Node[] _starMarks = [];
    private float _maxGaugeWidth;
    private float[] _starScores = [];
    private Tween? _gaugeTweener;

    public void Init()
    {
        _starScores = [0, 0, 0];
        IngameDataManager.instance.SetCurrentStarCount(0);
        _gaugeTweener?.Kill();
    }

    public void SetGauge()
    {
        var level = IngameAdaptor.instance.CurrentLevelData;
        _gauge.SizeDelta = _gauge.SizeDelta with { X = MinWidth };
        _starScores = [level.OneStar, level.TwoStar, level.ThreeStar];
        foreach (var (mark, score) in _starMarks.Zip(_starScores))
        {
            mark.Require("star").SetActive(false);
            // Places the marks in proportion to the third score: thresholds of 1000, 2000 and 4000
            // stand at 64.5, 129 and 258.
            mark.AnchoredPosition = new Vector2(score * LastStarX / _starScores[^1], 0);
        }
    }

    public void UpdateScore(int currentScore)
    {
        // With a third threshold of 4000, a score of 2000 fills 0.47 of the full width. Zero would
        // give a negative width and is held at 34; the bar is full from 4120 on.
        var width = Math.Max(MinWidth, _maxGaugeWidth * Math.Min((currentScore / _starScores[^1]) - Lag, 1));
        _gaugeTweener?.Kill();
        _gaugeTweener = _gauge.TweenSizeDelta(_gauge.SizeDelta with { X = width }, GrowSeconds).Eased(Ease.OutQuart);

        var stars = 0;
        for (var i = 0; i < _starMarks.Length; i++)
        {
            var isReached = currentScore >= _starScores[i];
            _starMarks[i].Require("star").SetActive(isReached);
            stars = isReached ? i + 1 : stars;
        }

        IngameDataManager.instance.SetCurrentStarCount(stars);
    }

    protected override void Wake()
    {
        _gauge = Node.Require("img_bar");
        _starMarks = [Node.Require("star_01"), Node.Require("star_02"), Node.Require("star_03")];
        // The full width comes from the layout, so it must be read before SetGauge shrinks the
        // bar.
        _maxGaugeWidth = _gauge.SizeDelta.X;
    }
}
