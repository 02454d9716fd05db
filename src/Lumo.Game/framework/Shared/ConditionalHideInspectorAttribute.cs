/// <summary>Marks a settings field that matters only while another field is set. It has no effect on the running game.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ConditionalHideInspectorAttribute(string conditionalSourceField, bool hideInInspector = false, bool inverse = false)
    : Attribute
{
    public string ConditionalSourceField { get; } = conditionalSourceField;

    public string ConditionalSourceField2 => "";

    public bool HideInInspector { get; } = hideInInspector;

    public bool Inverse { get; } = inverse;
}
