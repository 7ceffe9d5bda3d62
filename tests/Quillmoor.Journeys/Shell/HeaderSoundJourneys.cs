namespace Quillmoor.Journeys.Shell;

public sealed class HeaderSoundJourneys
{
    [Fact]
    public void TabsClickOnceAndARefusedTabIsSilent() => Journey.Play(game =>
    {
        var ears = new Earshot();
        void Sounds(Action press, params string[] expected) => Assert.Equal(expected, ears.ClicksOf(press));

        game.Start(NamedRole.New);
        Sounds(() => game.Press("英雄"), "Click");
        // Not open yet at the first levels: the press only says so.
        Sounds(() => game.Press("锻造"));
        Sounds(() => game.Press("战斗"), "Click");
    });
}
