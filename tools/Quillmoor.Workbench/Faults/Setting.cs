namespace Quillmoor.Workbench.Faults;

/// <summary>A role and one of the wall's two forms, for a monkey to be let loose on.</summary>
sealed record Setting(NamedRole Role, int Wall)
{
    const int SpareEnergy = 2000;

    public static readonly Setting[] All =
    [
        new(NamedRole.Mid, 1), new(NamedRole.Late, 0), new(NamedRole.Mid, 0), new(NamedRole.New, 1), new(NamedRole.Late, 1),
        new(NamedRole.New, 0),
    ];

    /// <summary>Starts the game, with energy enough for many battles. A new role gets the tutorials, a late one every mode.</summary>
    public Monkey Start(GameDriver game, int seed, Findings findings)
    {
        findings.Step($"start {this}");
        (game.Seed, game.Switches["wall"], game.ShowsTutorials) = (seed, Wall, Role == NamedRole.New);
        game.Start(Role, turn =>
        {
            turn.Grant(ItemID.Energy, SpareEnergy);
            if (Role != NamedRole.Late)
                return;
            turn.OpenTreasureHouse();
            turn.OpenWorldBoss();
        });
        return new Monkey(game, new Dice(seed * 31L + Array.IndexOf(All, this)), findings);
    }

    public override string ToString() => $"{Role} role, wall {Wall}";
}
