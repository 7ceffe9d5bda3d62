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

    public void Add(int strength, int agility, int intelligence)
    {
        this.strength += strength;
        this.agility += agility;
        this.intelligence += intelligence;
    }

    /// <summary>Makes the points none again, for another asking.</summary>
    internal Msg属性点 Cleared()
    {
        (strength, agility, intelligence) = (0, 0, 0);
        return this;
    }

    public void AddToMain(int points) => Add(
        main_attr == MainAttribute.Strength ? points : 0,
        main_attr == MainAttribute.Agility ? points : 0,
        main_attr == MainAttribute.Intelligence ? points : 0);
}
