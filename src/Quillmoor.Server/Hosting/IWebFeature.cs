using Microsoft.AspNetCore.Routing;

namespace Quillmoor.Server;

/// <summary>A <see cref="Feature"/> that also answers HTTP. A <see cref="Refusal"/> thrown there becomes status 400.</summary>
public interface IWebFeature
{
    void Map(IEndpointRouteBuilder web, GameServer server);
}
