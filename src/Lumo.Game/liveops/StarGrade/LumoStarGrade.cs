namespace Quillmar.Game.Widget;

/// <summary>A panel with a count of stars, a grade and the mark of its tier.</summary>
public sealed class LumoStarGrade : Component
{
    private const int TierCount = 5;

    private Label _tierNum = null!;
    private Label _starAmount = null!;
    private List<Node> _lstTierObj = [];

    public void InitUIModule()
    {
        _tierNum = Node.Require<Label>("Text_TierNum");
        _starAmount = Node.Require<Label>("Text_StarAmount");
        _lstTierObj = [.. Enumerable.Range(1, TierCount).Select(tier => Node.Find($"Tier{tier}")).OfType<Node>()];
    }

    /// <summary>The tier counts from 0.</summary>
    public void SetData(uint stars, uint grade, int tier)
    {
        (_starAmount.Text, _tierNum.Text) = ($"{stars}", $"{grade}");
        foreach (var (index, mark) in _lstTierObj.Index())
        {
            mark.SetActive(index == tier);
        }
    }

    public void AddLumoStar(uint count)
    {
        if (StringUtil.TryParse(_starAmount.Text, out uint stars))
        {
            _starAmount.Text = $"{stars + count}";
        }
    }
}
