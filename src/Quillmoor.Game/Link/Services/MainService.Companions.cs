namespace Quillmoor.Game.Link;

public static partial class MainService
{
    public static WallService Wall => Get<WallService>();
    public static PetService Pet => Get<PetService>();
    public static FlagService Flag => Get<FlagService>();
    public static ArtifactService Artifact => Get<ArtifactService>();
}
