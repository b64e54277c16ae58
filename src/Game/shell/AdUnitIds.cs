/*
 * Loads the two ad unit ids from a JSON text resource, throwing if either is unavailable;
 * AdsManager calls Load as it awakes and keeps both ids.
 */
using System.Text.Json;
using Crownfall.Engine;

namespace Crownfall.Shell;

/// <summary>The ad unit ids of the settings file <c>Settings/ads.json</c>.</summary>
public sealed record AdUnitIds(string BannerId, string InterstitialId)
{
    public const string SettingsPath = "Settings/ads";

    public static AdUnitIds Load()
    {
        var text = Resources.Load<TextAsset>(SettingsPath) ?? throw new InvalidOperationException($"The settings file \"{SettingsPath}.json\" is missing from the resources.");
        try
        {
            // Ignoring case lets the key "bannerId" fill BannerId.
            var ids = JsonSerializer.Deserialize<AdUnitIds>(text.Text, new JsonSerializerOptions { PropertyNameCaseInsensitive = true });
            // The deserializer leaves an absent key null despite the non-nullable type; an empty
            // string still passes.
            if (ids?.BannerId is null || ids.InterstitialId is null) throw new InvalidDataException($"{SettingsPath}.json needs \"bannerId\" and \"interstitialId\".");
            return ids;
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"{SettingsPath}.json: {e.Message}", e);
        }
    }
}
