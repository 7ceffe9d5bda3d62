namespace Quillmoor.Server;

/// <summary>The highest challenge stage passed, which most features unlock by.</summary>
public sealed class Progress
{
    public int ChallengeLevelPass;

    /// <summary>Raises the odds of top tiers in the store.</summary>
    public int HighestEndlessLevel = 1;
}

/// <summary>Short names for the sections that every feature shares.</summary>
public static class RoleSections
{
    extension(Role role)
    {
        public Identity Identity => role.Get<Identity>();
        public Progress Progress => role.Get<Progress>();
        public Purse Purse => role.Get<Purse>();
        public PieceStock Pieces => role.Get<PieceStock>();
        public HeroStates Heroes => role.Get<HeroStates>();
    }
}
