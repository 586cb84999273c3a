using System.Text.Json;

namespace SeasideSoup;

/// <summary>What the studio's server says of a code: the token of a gift, or an error.</summary>
public sealed record CodeResult(string Error = "", string Token = "")
{
    /// <summary>Null when the reply is not such a record.</summary>
    public static CodeResult? Read(string reply)
    {
        try
        {
            return JsonSerializer.Deserialize(reply, GameJson.Default.CodeResult);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
