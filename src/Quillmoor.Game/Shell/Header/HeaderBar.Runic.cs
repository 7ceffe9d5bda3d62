namespace Quillmoor.Game.Shell;

// The rune draw opens over the tabs, like a screen of the store list.
public sealed partial class HeaderBar
{
    RunicLotteryUI? runicCanvas;

    public void OpenRunic()
    {
        AudioManager.PlayClickAudio();
        if (!AwakenData.isOpen)
        {
            PopupMessageCanvas.Popup(RunicLotteryUI.NotOpen);
            return;
        }
        if (runicCanvas.IsAlive())
            return;
        CloseAll();
        runicCanvas = ResourcesLoader.Get<Template>(RunicLotteryUI.TemplatePath)!.Create<RunicLotteryUI>();

        // It takes the room of the tab screens, which stay hidden under it.
        ((Widget)screens.Values.First().Parent!).Add(runicCanvas);
    }

    void CloseRunic()
    {
        if (runicCanvas.IsAlive())
            runicCanvas.Destroy();
        runicCanvas = null;
    }
}
