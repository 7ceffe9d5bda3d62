/*
 * Turns the hero's equipment sets, potential and awakening rune into attributes while the
 * constructor runs. These steps hand what they build to AddAttributeHelper, which parts auras from
 * the rest; the gem step instead asks for the bonus gathered so far and gives it to the worn
 * pieces. SetUpEquipment has to come before the gem step, which walks the equipment_list that it
 * fills.
 */
namespace Quillmoor.Game.Battle;

// The attributes that come from the hero's own record.
public sealed partial class HeroDataInBattle
{
    /// <summary>How many pieces of a set the hero counts as wearing.</summary>
    public static int PiecesOfSet(SetAttributeType type, HeroData? hero)
    {
        if (hero is null || type == SetAttributeType.None)
            return 0;
        int worn = WornPieces(hero).Count(piece => piece.SetAttributeType == type);
        // The extra piece needs two real ones: 2 worn count as 3, but 1 stays 1.
        bool countsOneMore = hero.hero_id == HeroID.LadyVenom && IsRebirthAttrEffective(hero, 5, 2);
        return countsOneMore && worn >= 2 ? worn + 1 : worn;
    }

    private static IEnumerable<EquipmentData> WornPieces(HeroData hero) =>
        hero.EquipmentSuit(hero.CurrentEquipmentSuitIndex()).OfType<EquipmentData>();

    private void SetUpEquipment()
    {
        equipment_list.AddRange(WornPieces(hero_data).Select(piece => new Equipment(piece, hero_data)));
        // Distinct makes a set join once, not once for each of its pieces.
        foreach (var type in WornPieces(hero_data).Select(piece => piece.SetAttributeType).Distinct())
        {
            int pieces = PiecesOfSet(type, hero_data);
            if (SetAttributeFactory.Create(type) is { } set && pieces >= set.min_set_pieces_required)
                set.Attributes(pieces).ForEach(AddAttributeHelper);
        }
    }

    private void SetUpPotential()
    {
        var kind = hero_meta_data;
        var third = hero_data.selected_potential3_left ? kind.potential3_left_attribute : kind.potential3_right_attribute;
        // The index tells LevelsOf which potential is meant, so the order of this array matters.
        foreach (var (index, type) in new[] { kind.potential1_attribute, kind.potential2_attribute, third }.Index())
        {
            int levels = PotentialDetail.LevelsOf(index, hero_data.PotentialLevel());
            AddAttributeHelper(AttributeFactory.Create(type, PotentialDetail.PotentialBaseValue(type) * levels));
        }
    }

    private void SetUpEquipmentGemStoneAttributes()
    {
        // Asked once, before the loop builds gems, so each piece gets the same bonus.
        float bouns = PassMsgForAllAttributes(new Msg宝石效果()).bouns;
        foreach (var piece in equipment_list)
            piece.CreateGemStoneAttribute(bouns);
    }

    private void SetUpAwakening()
    {
        int id = PlayerData.Instance.AwakenData().GetHeroWearAwakenID((int)hero_data.hero_id);
        if (id == 0)
            return;
        if (L_ozt_jxxt.GetData(id) is not { } rune)
        {
            Log.Error("AwakenCanvas: AwakenStaticData is null; id:" + id);
            return;
        }
        // Concat does not merge: a type found in both tables becomes two attributes.
        foreach (var (type, value) in rune.GetBaseAttrDict().Concat(rune.GetAdvanceAttrDict()))
            AddAttributeHelper(AttributeFactory.Create((AttributeType)type, value));
        RuneMetaData.GetRuneMetaDataByItemID(id)?.CreateAllAttributes(rune.Pz - 1).ForEach(AddAttributeHelper);
    }

    private void AddAttributeHelper(IAttribute? attr)
    {
        // Auras go to aura_attrs, which PassMsgForAllAttributes does not walk, so from there they
        // answer none of this hero's own questions. A null is dropped, so callers can pass on a
        // factory's result unchecked.
        if (attr is not null)
            (Equipment.IsAuraAttribute(attr) ? aura_attrs : attributes).Add(attr);
    }
}
