namespace Quillmoor.Desktop.Host;

/// <summary>Stands in for the questionnaire's web page when the local server is the one named: the server has no page to show.</summary>
public sealed class SurveyQuestion : HostPopup
{
    const float AnswerTimeout = 5;

    SurveyQuestion(Action<bool> report) : base(report) => Frame("问卷调查", width: 1000, new Column(gap: 28)
    {
        new Well(padding: 28)
        {
            Label.Heading("感谢参与问卷调查"),
            Label.Muted("这是模拟问卷，提交后即视为已填写。"),
        },
        new Row(gap: 60, justify: Align.Centre)
        {
            Button.Blue("取消").OnClick(Close),
            Button.Gold("提交问卷").OnClick(() => Finish(true)),
        },
    });

    /// <summary>Shows the stand-in for an address of the local server's questionnaire; any other address is not its business.</summary>
    public static bool Opens(string url)
    {
        if (Settings.Current.surveyPage.Length > 0 || !url.StartsWith(Settings.Current.webServiceHost + Url.SurveyPath + "?", StringComparison.Ordinal))
            return false;
        if (UiQuery.Find<SurveyQuestion>() is null)
            World.Persistent.Add(new SurveyQuestion(answered =>
            {
                if (answered)
                    _ = WebCall.Post(Settings.Current.webServiceHost + Url.SurveyPath, [new("role", $"{Info.RoleId}")], AnswerTimeout, RoleToken.Headers);
            }));
        return true;
    }

    /// <summary>Lets <see cref="Opens"/> see every address before the browser does.</summary>
    public static void Intercept()
    {
        var open = AppInfo.OpenUrl;
        AppInfo.OpenUrl = url =>
        {
            if (!Opens(url))
                open(url);
        };
    }
}
