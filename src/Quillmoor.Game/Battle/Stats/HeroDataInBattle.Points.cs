/*
 * Builds a hero's attribute points and, from them, the attack, on the first request after
 * ClearCache; later requests read the stored pair. The points start from the hero's kind, level
 * and team pets, pass through the attributes, shift towards the main attribute and then rise by
 * shares. Each step changes the same message in place, so another order would give other numbers.
 */
namespace Quillmoor.Game.Battle;

// Attribute points and attack: the costliest questions, so their answers are kept until the hero's next frame.
public sealed partial class HeroDataInBattle
{
    private const int PointsPerLevel = 2;

    /// <summary>
    /// Hands out the stored message itself, so a caller that changed it would change the answer for
    /// later callers until ClearCache.
    /// </summary>
    public Msg属性点 属性点() => GetCache().属性点;

    public long 攻击力() => GetCache().攻击力;

    /// <summary>The attack that one point of each attribute gives.</summary>
    public Msg属性加成 属性加成() => PassMsgForAllAttributes(new Msg属性加成
    {
        strength = hero_meta_data.StrengthBouns,
        agility = hero_meta_data.AgilityBouns,
        intelligence = hero_meta_data.IntelligenceBouns,
    });

    public void ClearCache() => cache = null;

    private Cache GetCache()
    {
        // The cache is filled only at the end, so an attribute that asked for points or attack
        // while answering a message sent from here would recurse without end.
        if (cache is { } known)
            return known;
        var points = BasePoints();
        PassMsgForAllAttributes(points);
        FavourMainAttribute(points);
        RaiseByShares(points);
        var attack = AttackFrom(points);
        return (cache = new Cache(points, attack)).Value;
    }

    private Msg属性点 BasePoints()
    {
        var kind = hero_meta_data;
        int growth = PointsPerLevel * hero_data.Level();
        var points = new Msg属性点(kind.main_attribute);
        points.Add(kind.BaseStrength + growth, kind.BaseAgility + growth, kind.BaseIntelligence + growth);
        for (int position = 1; Data.Pet && position <= PetSystemData.MaxTeamSlot; position++)
            if (TeamPet(position)?.PetBasicAttr is { } pet)
                points.Add(pet.strength, pet.agility, pet.intelligence);
        return points;
    }

    private void FavourMainAttribute(Msg属性点 points)
    {
        float moved = Ask<Msg主副属性点转换>().ratio;
        float raised = Ask<Msg主属性比例光环>().bouns;
        switch (points.main_attr)
        {
            case MainAttribute.Strength: Favour(ref points.strength, ref points.agility, ref points.intelligence); break;
            case MainAttribute.Agility: Favour(ref points.agility, ref points.strength, ref points.intelligence); break;
            case MainAttribute.Intelligence: Favour(ref points.intelligence, ref points.strength, ref points.agility); break;
        }

        // The main attribute gains the sum before its fraction is cut: moving 0.5 of 55 and 45
        // takes 27 and 22 but gives 50. The raise then works on the enlarged main, so 100 becomes
        // 150 and, at 0.5, 225.
        void Favour(ref int main, ref int second, ref int third)
        {
            float fromSecond = moved * second, fromThird = moved * third;
            second -= (int)fromSecond;
            third -= (int)fromThird;
            main += (int)(fromSecond + fromThird);
            main += (int)(raised * main);
        }
    }

    private void RaiseByShares(Msg属性点 points)
    {
        // Shares add up before they multiply: 0.25 for all and 0.25 for strength turn 100 into
        // 150.
        var each = Ask<Msg各属性比例光环>();
        var (strength, agility, intelligence) = (each.力量bouns, each.敏捷bouns, each.智力bouns);
        float all = Ask<Msg全属性比例光环>().bouns;
        points.Add(
            (int)((all + strength) * points.strength),
            (int)((all + agility) * points.agility),
            (int)((all + intelligence) * points.intelligence));
    }

    private long AttackFrom(Msg属性点 points)
    {
        var perPoint = 属性加成();
        var (strength, agility, intelligence) = (perPoint.strength, perPoint.agility, perPoint.intelligence);
        double attack = Ask<Msg攻击力>().damage;
        attack += strength * points.strength;
        attack += agility * points.agility;
        attack += intelligence * points.intelligence;
        // The percentage covers flat and point-based attack alike, and the cast drops the
        // fraction.
        return (long)(attack * (1.0 + Ask<Msg攻击力比例提高>().bouns));
    }

    private readonly record struct Cache(Msg属性点 属性点, long 攻击力);
}
