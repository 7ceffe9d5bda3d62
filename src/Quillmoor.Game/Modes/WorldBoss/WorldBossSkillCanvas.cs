/*
 * Fills a popup with one boss skill's icon, name and description; the same id finds the table row
 * and, cast to the attribute type, the object that writes the description.
 */
namespace Quillmoor.Game.Modes;

/// <summary>Describes one skill of the world boss.</summary>
public sealed class WorldBossSkillCanvas : KeptPopup
{
    readonly Image skill_icon = new Image().Sized(150);
    readonly Label skill_name = Label.Heading(), skill_description = new(size: 34);

    public WorldBossSkillCanvas()
    {
        Frame("", width: 1000, new Row(gap: 28) { skill_icon, new Column(gap: 10) { skill_name, skill_description }.Grow() });
    }

    public void SetUp(int id)
    {
        // An id without a row leaves the popup unchanged and unshown.
        if (L_sjboss_boss_jn.GetData(id) is not { } row)
            return;
        (skill_name.Text, skill_icon.Sprite) = (row.Jn_name, row.LoadIcon());
        skill_description.Text = WorldBossBuilder.CreateWorldBossAttr((WorldBossBuilder.WorldBossAttrType)id, null)?.Description() ?? "";
        Show();
    }
}
