/*
 * Sends a code to the redeem web service and, on a "200" reply, hands the package id to
 * CDKeyHelper.GetPackage; other outcomes show a message. SetUserID has to run before StartRequest,
 * which reads user_id as it builds the query.
 */
namespace Quillmoor.Game.Shop;

/// <summary>What the redeem web service answers: "200" with the package, or a reason.</summary>
public sealed class CDKeyResult
{
    public string package_id = "", code = "", msg = "";
}

/// <summary>Checks a code at the redeem web service, which redeems it for the role that <see cref="user_id"/> names.</summary>
public static class KVCDKeyManager
{
    public static string user_id = "";

    public static void SetUserID(string id) => user_id = id;

    /// <summary>
    /// An iterator: nothing is sent until the caller steps through it.
    /// </summary>
    public static IEnumerable<Wait> StartRequest(string code, Action? done)
    {
        // Escaping keeps each value a single parameter: a code of A&B is sent as A%26B.
        var query = $"?product_id={Uri.EscapeDataString(Settings.Current.cdKeyProductId)}&user_id={Uri.EscapeDataString(user_id)}"
            + $"&code={Uri.EscapeDataString(code)}";
        var call = WebCall.Get(Url.CDKeyCheck + query, headers: RoleToken.Headers);
        yield return call.Done;

        // Read before the success check, because a failed call may also carry a msg to show.
        var result = ReadResult(call.Text);
        if (call.Succeeded)
        {
            Log.Info("API request succeeded");
            Log.Info(call.Text);
            if (result is null)
                MessageBox.Message("兑换失败", string.Format("原因: {0}", "网络错误"));
            else if (result.code == "200")
                CDKeyHelper.GetPackage(result.package_id);
            else
                MessageBox.Message("兑换失败", string.Format("原因: {0}", result.msg));
        }
        else
        {
            Log.Info("API request failed: " + call.Error);
            Log.Info(call.Text);
            MessageBox.Message("兑换失败", string.Format("原因: {0}", result?.msg ?? "网络错误"));
        }

        done?.Invoke();
    }

    static CDKeyResult? ReadResult(string body)
    {
        try
        {
            // Valid JSON that is not an object also gives null.
            return Json.TryParse(body) is JsonObject reply ? reply.To<CDKeyResult>() : null;
        }
        catch (FormatException)
        {
            return null;
        }
    }
}
