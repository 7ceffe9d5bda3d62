/*
 * Shows one enemy's portrait in a cell and, on a press, passes that enemy to the popup that Setup
 * was given.
 */
namespace Quillmoor.Game.Lobby;

/// <summary>An enemy's portrait in a mode panel. A press shows its figures.</summary>
public sealed class EnemyPreviewButton : Button
{
    readonly Image enemy_icon = new Image().Padded(8);
    EnemyPreviewCanvas? preview_canvas;
    EnemyMetaData? meta_data;

    public EnemyPreviewButton() : base(Skin.Cell) => this.Sized(Theme.CellSize).OnClick(ShowPreview).Holding(enemy_icon);

    public void Setup(EnemyPreviewCanvas preview, EnemyMetaData enemy)
    {
        (preview_canvas, meta_data) = (preview, enemy);
        EnemyPrefabQuery.SetPortrait(enemy_icon, enemy.enemy_index);
    }

    public void ShowPreview()
    {
        // Both fields are null until Setup has run, so a press before then does nothing.
        if (meta_data is not null)
            preview_canvas?.Setup(meta_data);
    }
}
