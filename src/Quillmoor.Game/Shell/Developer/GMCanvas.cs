namespace Quillmoor.Game.Shell;

/// <summary>The developer panel: commands for the server, and a few switches that change this client only.</summary>
public sealed partial class GMCanvas : KeptPopup
{
    const float InvincibleAttack = 1e8f;

    public void RequestGMCommand() => MainService.Other.Req1902(gm_command_input_text.Text);

    /// <summary>Would make the mythical pieces from an id on; no command here does, so it makes none.</summary>
    public static void CreateMythEquipments(int start_id) { }

    void WireButtons()
    {
        request_gm_command_button.OnClick(RequestGMCommand);
        coins_button.OnClick(MakeWeaponsInvincible);
        exp_book_button.OnClick(() => Data.Rune = true);
        high_exp_book_button.OnClick(() => Data.Rune = false);
        tier1_sprite_stone_button.OnClick(() => Data.WorldBossRandom = false);
        tier2_sprite_stone_button.OnClick(() => Data.WorldBossRandom = true);
    }

    static void MakeWeaponsInvincible()
    {
        foreach (var hero in PlayerData.Instance.AllHeroesData())
        {
            var attack = new EquipmentAttributeData(AttributeType.攻击力, EquipmentAttributeCategory.Basic);
            attack.SetValues([new EquipmentAttributeValue(InvincibleAttack, is_fixed: true)]);
            hero.CurrentEquipment(EquipmentSlot.Weapon)?.SetUpAttributes([attack]);
        }
    }
}
