/// <summary>The survey was answered or dismissed.</summary>
public sealed class MsgSurveyResult(bool isComplate) : WidgetBroadcast(eBroadcastCode.SurveyResult)
{
    public bool IsComplate => isComplate;
}
