using System.Net;

namespace Tarnwick.Game;

/// <summary>Letters to the makers.</summary>
public static class Mail
{
    /// <summary>Opens a draft with the device's facts in the player's mail program; whether it is sent is up to them.</summary>
    public static void Open(string address, string subject)
    {
        var device = World.Current.Platform.Device;
        var facts = device.Facts;
        string[] lines =
        [
            $"os: {facts.OperatingSystem}",
            $"Version: {facts.AppVersion}",
            $"User: {facts.UniqueId}",
            $"language: {facts.Language}",
            $"platform: {facts.Platform}",
            $"deviceModel: {facts.Model}",
            $"deviceName: {facts.Name}",
            $"deviceType: {facts.Type}",
        ];
        string body = string.Concat(lines.Select(line => line + Environment.NewLine));
        device.OpenUrl($"mailto:{address}?subject={MyEscapeURL(subject)}&body={MyEscapeURL(body)}");
    }

    private static string MyEscapeURL(string text) => WebUtility.UrlEncode(text).Replace("+", "%20");
}
