using Microsoft.AspNetCore.Routing;

namespace Quillmoor.Server;

/// <summary>A <see cref="Feature"/> that also answers HTTP. A <see cref="Refusal"/> thrown there becomes status 400.</summary>
public interface IWebFeature
{
    void Map(IEndpointRouteBuilder web, GameServer server);
}

/// <summary>A web call for a role that does not carry the token of the role's session; it is answered 403.</summary>
public sealed class UnvouchedCall(int roleId) : Exception($"no session of role {roleId} vouches for it");
