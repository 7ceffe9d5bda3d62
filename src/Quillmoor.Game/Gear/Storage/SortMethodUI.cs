namespace Quillmoor.Game.Gear;

/// <summary>Asks how the backpack or a warehouse is to be sorted.</summary>
public sealed class SortMethodUI : Popup
{
    readonly Button type_button, quality_button, level_button;
    Action<SortMethod>? action;

    public SortMethodUI()
    {
        // The dimmed ground is its one way out without a choice, with the ordinary click that the chooser's presses make; Esc presses it.
        (background_button.Clicked, CloseButton.Active, EscapeButton) = (() => { AudioManager.PlayClickAudio(); Close(); }, false, background_button);
        Frame("", width: 800, new Row
        {
            (type_button = Choice("按类型", SortMethod.SortByType)),
            (quality_button = Choice("按品质", SortMethod.SortByQuality)),
            (level_button = Choice("按等级", SortMethod.SortByLevel)),
        });
    }

    Button background_button => Backdrop;

    public enum SortMethod { SortByType, SortByQuality, SortByLevel }

    /// <summary>Asks, and sorts. The order exists only on this client.</summary>
    public static void Open(IEquipmentStorage storage, Action sorted) => World.Scene.Add(new SortMethodUI()).Setup(method =>
    {
        Order(storage, method);
        sorted();
    });

    public static void Order(IEquipmentStorage storage, SortMethod method) => storage.SortBy(piece => method switch
    {
        SortMethod.SortByType => piece.equipment_id,
        SortMethod.SortByQuality => -(int)piece.Quality(),
        _ => -piece.Level(),
    });

    public void Setup(Action<SortMethod> chosen) => action = chosen;

    public void Sort(SortMethod method)
    {
        Close();
        action?.Invoke(method);
    }

    Button Choice(string text, SortMethod method) => Button.Blue(text).Tall(200).Grow().OnClick(() => Sort(method));
}
