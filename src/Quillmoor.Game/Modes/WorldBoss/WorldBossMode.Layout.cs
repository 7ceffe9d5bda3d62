/*
 * Builds the panel's widgets once, in the constructor, and leaves their contents to the refresh
 * methods. The top row has the tier and the buttons, the middle the boss with its skills, the foot
 * the damage and the tries. Skill buttons are not made here, as their number depends on the
 * record; RefreshBossInfo makes them with SkillButton.
 */
namespace Quillmoor.Game.Modes;

public sealed partial class WorldBossMode
{
    readonly Button detailButton, rankButton, otherRankButtn;
    readonly Label seasonTimeLabel = Label.Badge(size: Theme.SmallSize), dwLabel = Label.Heading(), bossNameLabel = Label.Badge(size: 48);
    readonly Image bossIcon = new Image().Sized(110).Padded(6).Skinned(Skin.Cell.Edged(Skin.Red.Top, 4));
    readonly Label totalDamageLabel = Label.Value();
    readonly Row damageHolder;
    readonly Label challengeTimeLabel = Label.Value();
    /// <summary>
    /// Grows together with skillButton, so the same index in both belongs to one skill.
    /// </summary>
    Image[] skillImage = [];
    Button[] skillButton = [];
    readonly WorldBossSkillCanvas skill_canvas = new();
    readonly Row skills = new(gap: 14);

    public WorldBossMode() : base(BattleUI.Mode.WorldBoss)
    {
        detailButton = Button.Blue("规则").Small().OnClick(OnOpenDetailCanavs);
        rankButton = Button.Blue("排行").Small().OnClick(OnOpenRankCanavs);
        otherRankButtn = Button.Dark("奖励").Small().OnClick(OnOpenRankCanavs);
        Add([
            new Row(gap: 16) { Pill("Rank", dwLabel), new Spacer(), otherRankButtn, rankButton, detailButton },
            Scenery(
                new Column(padding: 20, align: Align.Start)
                {
                    new Row(padding: (10, 10, 24, 10)) { bossIcon, new Column(gap: 4) { bossNameLabel, seasonTimeLabel } }
                        .Skinned(HudLook.Plate),
                    new Spacer(),
                    skills,
                }).Grow(),
            new Row { (damageHolder = Pill("Attack", totalDamageLabel)), new Spacer(), Pill("Battle", challengeTimeLabel) },
            skill_canvas,
        ]);
        // Redraws everything when the event comes, so data that arrives after the panel is shown
        // still appears.
        Add(new Listen(RefreshAll, EventName.Refresh_WorldBoss));
    }

    // The name is the popup's: the button is its icon.
    static (Image Icon, Button Button) SkillButton(int index)
    {
        // Returned beside its button so that a refresh can swap the sprite without rebuilding the
        // button.
        var icon = new Image().Sized(96);
        return (icon, new Button(Skin.Dark) { icon }.Padded(16).Named("Skill" + index));
    }
}
