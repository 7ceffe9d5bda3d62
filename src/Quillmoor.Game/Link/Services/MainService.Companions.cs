/*
 * Exposes four services; using a getter first runs the static constructor that makes them.
 */
namespace Quillmoor.Game.Link;

public static partial class MainService
{
    public static WallService Wall => wall;
    public static PetService Pet => pet;
    public static FlagService Flag => flag;
    public static ArtifactService Artifact => artifact;
}
