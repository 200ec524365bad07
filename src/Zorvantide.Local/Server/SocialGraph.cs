/*
 * Routes a path to a picture, a JSON profile or a 404. Both answers are computed from a hash of
 * the id, so an id keeps its name and face between runs. The address in a profile leads back to
 * the picture route on the host that was asked.
 */
using System.Net;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;

namespace Zorvantide.Local;

/// <summary>Answers for profiles and their pictures. Both follow from the id alone, so nothing is stored.</summary>
internal static class SocialGraph
{
    private const string Version = "v3.1";

    private static readonly string[] Moods = ["Brave", "Jolly", "Lucky", "Merry", "Nimble", "Plucky", "Sunny", "Witty"];
    private static readonly string[] Things = ["Acorn", "Button", "Comet", "Maple", "Muffin", "Pebble", "Sprout", "Waffle"];

    /// <summary>
    /// The leading slash yields an empty first piece: "/v3.1/42/picture" splits into "", "v3.1",
    /// "42" and "picture".
    /// </summary>
    public static Task Answer(HttpContext context) => context.Request.Path.Value?.Split('/') switch
    {
        ["", Version, var id, "picture"] when SocialId.IsSafe(id) =>
            context.Response.Send(ProfilePicture.Draw(Traits(id)), "image/png"),
        ["", { Length: > 0 } id] when SocialId.IsSafe(id) =>
            context.Response.Send(Encoding.UTF8.GetBytes(Profile(id, context.Request).ToJsonString()), "application/json"),
        _ => context.Response.Refuse(HttpStatusCode.NotFound),
    };

    private static JsonObject Profile(string id, HttpRequest request)
    {
        byte[] traits = Traits(id);
        string pictureUrl = $"{request.Scheme}://{request.Host}/{Version}/{id}/picture";
        return new JsonObject
        {
            ["id"] = id,
            ["name"] = $"{Moods[traits[^1] % Moods.Length]} {Things[traits[^2] % Things.Length]}",
            ["picture"] = new JsonObject { ["data"] = new JsonObject { ["url"] = pictureUrl } },
        };
    }

    /// <summary>
    /// Gives 32 bytes. The name uses the last two and the picture the first three, so they vary
    /// independently.
    /// </summary>
    private static byte[] Traits(string id) => SHA256.HashData(Encoding.UTF8.GetBytes(id));
}
