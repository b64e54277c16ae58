/*
 * Exercises PrefsSecrets.Read, which takes the settings text, a source name for its error messages
 * and a lookup for environment variables. It yields two passwords as text and a salt decoded to
 * bytes. The tests cover the shipped file, variables that replace single values, and malformed
 * input, which must end in a FormatException naming the file or variable at fault.
 */
using Crownfall.Data;
using Crownfall.Engine.Headless;

namespace Crownfall.Game.Tests.Data;

/// <summary>Reading the store's secrets from the settings file and the environment.</summary>
public sealed class PrefsSecretsTests
{
    /// <summary>
    /// A and B differ so that swapped passwords would show. A also needs letters: the "capitals"
    /// case upper-cases it, which would change nothing in a string of digits.
    /// </summary>
    const string A = "0123456789abcdef0123456789abcdef";
    const string B = "fedcba9876543210fedcba9876543210";
    const string Settings = $$"""{ "keySaltPassword": "{{A}}", "cipherPassword": "{{B}}", "derivationSalt": "0011223344556677" }""";

    /// <summary>
    /// A name that is not listed yields the default tuple, whose Value is null, so it reads as an
    /// unset variable.
    /// </summary>
    static Func<string, string?> Environment(params (string Name, string Value)[] variables) =>
        name => variables.FirstOrDefault(v => v.Name == name).Value;

    [Fact]
    public void TheShippedFileHoldsThreeWellFormedSecrets()
    {
        _ = new HeadlessHost();
        var shipped = PrefsSecrets.Read(
            File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Resources", "Settings", "prefs-keys.json")),
            "prefs-keys.json", _ => null);

        // Sixteen hexadecimal digits decode to eight bytes.
        Assert.Equal(8, shipped.DerivationSalt.Length);
        Assert.NotEqual(shipped.KeySaltPassword, shipped.CipherPassword);
        // The salts come from two separate reads, and equality inside a record would compare such
        // buffers by reference. Putting the same one on both sides leaves the passwords as what is
        // compared.
        Assert.Equal(shipped, PrefsSecrets.Shipped() with { DerivationSalt = shipped.DerivationSalt });
    }

    [Fact]
    public void EnvironmentVariablesReplaceTheFileOneByOne()
    {
        var plain = PrefsSecrets.Read(Settings, "s.json", Environment());
        Assert.Equal((A, B, "0011223344556677"), (plain.KeySaltPassword, plain.CipherPassword, Convert.ToHexStringLower(plain.DerivationSalt)));

        // Here the cipher password changes from B to A and the salt takes the variable's digits,
        // while the key salt password keeps the file's A.
        var overridden = PrefsSecrets.Read(Settings, "s.json", Environment(
            (PrefsSecrets.CipherPasswordVariable, A), (PrefsSecrets.DerivationSaltVariable, "8899aabbccddeeff"), (PrefsSecrets.KeySaltPasswordVariable, "")));
        Assert.Equal((A, A, "8899aabbccddeeff"), (overridden.KeySaltPassword, overridden.CipherPassword, Convert.ToHexStringLower(overridden.DerivationSalt)));
    }

    // Each case: the settings text, the environment, and the words the error must hold.
    public static TheoryData<string, string, string?, string> Faults => new()
    {
        { "not JSON", "{", null, "s.json:" },
        { "a secret missing", $$"""{ "keySaltPassword": "{{A}}", "derivationSalt": "0011223344556677" }""", null, "s.json: \"cipherPassword\" is missing" },
        { "capitals", Settings.Replace(A, A.ToUpperInvariant()), null, "s.json: \"keySaltPassword\" must be 32 lowercase hexadecimal digits" },
        { "too short a salt", Settings.Replace("0011223344556677", "001122"), null, "s.json: \"derivationSalt\" must be 16 lowercase" },
        { "a bad variable", Settings, "xyz", "environment variable CROWNFALL_DERIVATION_SALT must be 16 lowercase" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void BadSecretsAreRefusedNamingWhere(string why, string settings, string? salt, string message)
    {
        // A null salt makes the lookup return null, so those rows fail on the settings text. The
        // row with "xyz" pairs a well-formed text with a bad variable, so its error must name the
        // variable.
        var error = Assert.Throws<FormatException>(() =>
            PrefsSecrets.Read(settings, "s.json", Environment((PrefsSecrets.DerivationSaltVariable, salt!))));
        Assert.True(error.Message.Contains(message, StringComparison.Ordinal), $"{why}: {error.Message}");
    }
}
