/*
 * Holds the normal and the advanced view of one regalia kind in a single stack and shows one of
 * them at a time. The two header buttons and OnShown all lead to Switch, which sets views, titles
 * and highlights together, so each showing begins on the normal tab. The kind given to the
 * constructor supplies the titles and the two red-dot checks.
 */
namespace Quillmoor.Game.Companions;

/// <summary>The flag or artifact screen: a tab for the normal one and a tab for the advanced ones.</summary>
public abstract class RegaliaCanvas : Widget
{
    protected readonly Label normalTitle, advancedTitle;
    protected readonly RegaliaNormalView normalView;
    protected readonly RegaliaAdvancedView advancedView;
    protected readonly HeaderBarButton normalButton, advancedButton;
    readonly RegaliaKind kind;

    protected RegaliaCanvas(RegaliaKind kind, RegaliaNormalView normal, RegaliaAdvancedView advanced)
    {
        (this.kind, normalView, advancedView) = (kind, normal, advanced);
        normalTitle = Label.Heading(kind.Title);
        advancedTitle = Label.Heading("进阶" + kind.Title).Hidden();
        normalButton = new HeaderBarButton(kind.Title);
        advancedButton = new HeaderBarButton("进阶" + kind.Title);
        Add(new Column(gap: 16)
        {
            new Row(gap: 16) { normalTitle, advancedTitle, new Spacer(), normalButton.OnClick(SwitchToNormal), advancedButton.OnClick(SwitchToAdvanced) },
            new Stack { normalView, advancedView.Hidden() }.Grow(),
        });
    }

    public void SwitchToNormal() => Switch(true);

    public void SwitchToAdvanced() => Switch(false);

    protected override void OnShown() => SwitchToNormal();

    protected override void OnStart() => CompanionScreens.MoveIntoTabRoom(this);

    protected override void OnFrame()
    {
        // The delegates are asked afresh each frame, so a change of red state shows here without
        // an event.
        normalButton.SetHintVisible(kind.NormalRed());
        advancedButton.SetHintVisible(kind.AdvancedRed());
    }

    void Switch(bool normal)
    {
        (normalView.Active, normalTitle.Active) = (normal, normal);
        (advancedView.Active, advancedTitle.Active) = (!normal, !normal);
        normalButton.SetHighlight(normal);
        advancedButton.SetHighlight(!normal);
        // OnShown comes through here too, so the sound also plays when the screen opens.
        AudioManager.PlayClickAudio();
    }
}
