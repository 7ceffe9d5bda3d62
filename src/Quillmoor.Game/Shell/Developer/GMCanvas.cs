namespace Quillmoor.Game.Shell;

/// <summary>The developer panel: commands for the server, and a few switches that change this client only.</summary>
public sealed partial class GMCanvas : KeptPopup
{
    const float InvincibleAttack = 1e8f;

    public void RequestGMCommand() => MainService.Other.Req1902(gm_command_input_text.Text);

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
