/*
 * Fills the popup from PlayerData and opens further popups from its buttons. Wall rank, id and
 * team are read once in OnCreated; name and title are also refreshed by events. Hiding destroys
 * the popup.
 */
namespace Quillmoor.Game.Shell;

/// <summary>Who the player is: name, id, wall rank, team and title, with the ways to rename and to move to another server.</summary>
[Template("KV/Prefabs/MainMenu/PlayerInfoCanvas")]
public sealed partial class PlayerInfoCanvas : Popup
{
    const string ChangeNamePath = "KV/Prefabs/Common/ChangeNameCanvas", SelectServerPath = "KV/Prefabs/MainMenu/SelectServerCanvas";
    const string FashionPath = "KV/Prefabs/Fashion/FashionCanvas";

    static PlayerData Player => PlayerData.Instance;

    protected override void OnCreated()
    {
        changeNameButton.OnClick(() => Template.Get(ChangeNamePath).Create(this));
        copyButton.OnClick(() =>
        {
            // Copies the label's text, so the label must hold the bare id without a caption.
            AppInfo.SetClipboard(guidText.Text);
            PopupMessageCanvas.Popup("复制成功");
        });
        selectSeverButton.OnClick(() =>
        {
            // Created before the request is sent, so that its pages, which add their listeners in
            // their constructors, exist before a reply can come.
            Template.Get(SelectServerPath).Create(this);
            MainService.SelectServer.Req1311();
        });
        changeTitlteButton.OnClick(() =>
        {
            if (Template.Exists(FashionPath))
                Template.Get(FashionPath).Create(this);
        });
        RefreshName();
        wallLevelText.Text = Player.CityWall().CurJieji;
        guidText.Text = Player.guid;
        if (Player.TeamSettings(Player.CurrentTeamIndex) is { } team)
        {
            for (var slot = 0; slot < teamHeroImages.Length; slot++)
            {
                // A team shorter than the five pictures is filled up with None: with three heroes,
                // slots 3 and 4 find no row and are hidden.
                var hero = slot < team.Length ? team[slot] : HeroID.None;
                // The second test keeps None from matching a table row that might carry that id.
                var row = HeroMetaDataQuery.All.FirstOrDefault(each => each.hero_id == hero && hero != HeroID.None);
                teamHeroImages[slot].Active = row is not null;
                if (row is not null)
                {
                    HeroUI.SetSprite(teamHeroImages[slot], row.SpriteFile, row.SpriteName);
                    KvTool.AdjustRatio(teamHeroImages[slot]);
                }
            }
        }

        Add(new Listen(RefreshName, EventName.refresh_ChangeName));
        Add(new Listen(RefreshTitle, EventName.Refresh_FashionTitle));
    }

    protected override void OnShown() => RefreshTitle();

    protected override void OnHidden() => Destroy();

    void RefreshName() => nameText.Text = Player.name;

    void RefreshTitle()
    {
        titltePart.Active = Data.Fashion;
        // 0 means that no title is worn. A title without a table row still shows the icon, with
        // the sprite it already had.
        var worn = Player.FashionData().currentTitle;
        (emptyTitleLabel.Active, titleIcon.Active) = (worn == 0, worn != 0);
        if (worn != 0 && L_shizhuang.GetData(worn) is { } row)
            HeroUI.SetSprite(titleIcon, row.IconSheet, row.Icon);
    }
}
