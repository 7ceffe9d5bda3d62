namespace Quillmoor.Game.Events;

/// <summary>A kind of sprint ranking. The value is its id on the wire and in its table.</summary>
public enum InfinityRushEntranceType { None, ChallengeRush, PetRush, PetRaiseRush, ArtifactRush, FlagRush, Endless, TreasureHouse }

/// <summary>The pages of a rush's screen.</summary>
public enum InfinityRushPageType { None, TargetPage, RankPage, RankRewardPage, GiftPackPage }
