/*
 * Pins that RoleToken.Masked blanks only the value of a key named token, with plain quotes or with
 * quotes escaped inside a nested JSON string, and leaves other text as it was.
 */
using Quillmoor.Game.Link;

namespace Quillmoor.Game.Tests.Link;

public sealed class RoleTokenTests
{
    [Theory]
    [InlineData("""{"cmdid":"1304","data":"{\"token\":\"9f3a01\",\"name\":\"a\"}"}""", """{"cmdid":"1304","data":"{\"token\":\"***\",\"name\":\"a\"}"}""")]
    [InlineData("""{"token": "9f3a01"}""", """{"token": "***"}""")]
    [InlineData("""{"name":"token","tokens":"9f3a01"}""", """{"name":"token","tokens":"9f3a01"}""")]
    public void The_developer_log_never_keeps_the_tokens_value(string received, string logged) =>
        Assert.Equal(logged, RoleToken.Masked(received));
}
