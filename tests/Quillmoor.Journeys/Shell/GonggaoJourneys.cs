/*
 * Opens the announcements page and follows which tabs still carry a hint. OpenPage builds the page
 * from its template and puts it into the scene before Setup, and Marks then reads each tab's hint
 * by name. The second part starts again to show that reads persist.
 */
namespace Quillmoor.Journeys.Shell;

public sealed class GonggaoJourneys
{
    static GonggaoCanvas OpenPage(GameDriver game)
    {
        var page = (GonggaoCanvas)Template.Get(GonggaoCanvas.TemplatePath).Build();
        World.Scene.Add(new Panel { page.Sized(1800, 800) }.At(Anchor.Centre));
        page.Setup();
        game.Play(0.1);
        return page;
    }

    static Dictionary<string, bool> Marks() => UiQuery.All<GonggaoPageBtn>().ToDictionary(tab => tab.nameText.Text, tab => tab.isHint);

    [Fact]
    public void TheFirstAnnouncementOpensAndReadsAreKeptOnTheDevice() => Journey.Play(game =>
    {
        game.Start();
        var page = OpenPage(game);
        Assert.Equal(1, page.CurrentId);
        game.Sees("欢迎来到守城的世界！");
        Assert.Equal([false, true, true, true], Marks().Values);
        Assert.True(GonggaoData.outhasRed);
        Assert.False(game.Shows("前往查看"));

        game.Press("闯关与解锁");
        game.Sees("闯关模式是成长的主线");
        Assert.False(Marks()["闯关与解锁"]);
    }, game =>
    {
        game.Start();
        var page = OpenPage(game);
        // The first tab is read by opening the page, the second was read in the first part.
        Assert.Equal([false, false, true, true], Marks().Values);
        game.Press("装备与背包");
        game.Press("改名说明");
        Assert.False(GonggaoData.outhasRed);
        Assert.Equal(4, page.CurrentId);
    });
}
