using System.Text.Json;
using Crownfall.Engine;

namespace Crownfall.Data;

/// <summary>
/// The three secrets the encrypting preference store derives its key names and cipher from. They
/// ship in the resource "Settings/prefs-keys" and each can be replaced by an environment variable.
/// Stored profiles can only be read back with the secrets they were written with.
/// </summary>
public sealed record PrefsSecrets(string KeySaltPassword, string CipherPassword, byte[] DerivationSalt)
{
    public const string Resource = "Settings/prefs-keys";
    public const string KeySaltPasswordVariable = "CROWNFALL_KEY_SALT_PASSWORD";
    public const string CipherPasswordVariable = "CROWNFALL_CIPHER_PASSWORD";
    public const string DerivationSaltVariable = "CROWNFALL_DERIVATION_SALT";

    /// <summary>The shipped secrets with the process's environment applied.</summary>
    public static PrefsSecrets Shipped()
    {
        var asset = Resources.Load<TextAsset>(Resource)
            ?? throw new InvalidOperationException($"The preference keys \"{Resource}.json\" are missing from the resource root {Resources.Root}.");
        return Read(asset.Text, Resource + ".json", Environment.GetEnvironmentVariable);
    }

    /// <summary>The secrets of the settings file below a resource root, with the process's environment applied.</summary>
    public static PrefsSecrets InResourceRoot(string root)
    {
        var file = Path.Combine(root, Resource + ".json");
        string text;
        try
        {
            text = File.ReadAllText(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new FormatException($"{file} cannot be read: {e.Message}", e);
        }
        return Read(text, file, Environment.GetEnvironmentVariable);
    }

    /// <summary>
    /// The secrets of a settings text (a JSON object with "keySaltPassword", "cipherPassword" and
    /// "derivationSalt"), each replaced by its environment variable when that is set and not empty.
    /// Throws FormatException naming the file or variable at fault.
    /// </summary>
    public static PrefsSecrets Read(string json, string where, Func<string, string?> environment)
    {
        Dictionary<string, string> shipped;
        try
        {
            shipped = JsonSerializer.Deserialize<Dictionary<string, string>>(json) ?? [];
        }
        catch (JsonException e)
        {
            throw new FormatException($"{where}: {e.Message}", e);
        }

        string Take(string name, string variable, int hexDigits)
        {
            var (value, source) = environment(variable) is { Length: > 0 } overridden
                ? (overridden, "environment variable " + variable)
                : (shipped.GetValueOrDefault(name), $"{where}: \"{name}\"");
            if (value is null) throw new FormatException($"{source} is missing.");
            if (value.Length != hexDigits || !value.All(char.IsAsciiHexDigitLower))
                throw new FormatException($"{source} must be {hexDigits} lowercase hexadecimal digits.");
            return value;
        }

        return new PrefsSecrets(
            Take("keySaltPassword", KeySaltPasswordVariable, 32),
            Take("cipherPassword", CipherPasswordVariable, 32),
            Convert.FromHexString(Take("derivationSalt", DerivationSaltVariable, 16)));
    }
}
