/// <summary>The keys of the bubbles that the shooter hands out first.</summary>
public sealed class ShootBubbleData
{
    public string?[] bubbleKeys { get; } = new string?[Constants.StaticsBubbleCapacity];

    public void SetBubble(int index, string key) => bubbleKeys[index] = key;

    public string? GetBubbleKey(int index) => bubbleKeys[index];

    public void ResetBubbleKey() => Array.Fill(bubbleKeys, "");
}
