namespace Quillmoor.Game.Combat;

/// <summary>The share of each secondary attribute that moves into the main one.</summary>
public sealed class Msg主副属性点转换 : IMessage
{
    public float ratio;
}

/// <summary>The share by which the main attribute grows.</summary>
public sealed class Msg主属性比例光环 : IMessage
{
    public float bouns;
}

/// <summary>The share by which each attribute grows on its own.</summary>
public sealed class Msg各属性比例光环 : IMessage
{
    public float 力量bouns, 敏捷bouns, 智力bouns;
}

/// <summary>The share by which all three attributes grow.</summary>
public sealed class Msg全属性比例光环 : IMessage
{
    public float bouns;
}

/// <summary>The attack gained per point of each attribute.</summary>
public sealed class Msg属性加成 : IMessage
{
    public float strength, agility, intelligence;
}

/// <summary>Flat attack.</summary>
public sealed class Msg攻击力 : IMessage
{
    public int damage;
}

/// <summary>The share by which the whole attack grows.</summary>
public sealed class Msg攻击力比例提高 : IMessage
{
    public float bouns;
}

/// <summary>A hero's attribute points.</summary>
public sealed class Msg属性点(MainAttribute main_attr) : IMessage
{
    public readonly MainAttribute main_attr = main_attr;
    public int strength, agility, intelligence;
}

/// <summary>What the attributes that give points do to a hero's points.</summary>
internal static class AttributePoints
{
    public static void Add(this Msg属性点 m, int strength, int agility, int intelligence)
    {
        m.strength += strength;
        m.agility += agility;
        m.intelligence += intelligence;
    }

    public static void AddToMain(this Msg属性点 m, int points) => m.Add(
        m.main_attr == MainAttribute.Strength ? points : 0,
        m.main_attr == MainAttribute.Agility ? points : 0,
        m.main_attr == MainAttribute.Intelligence ? points : 0);
}
