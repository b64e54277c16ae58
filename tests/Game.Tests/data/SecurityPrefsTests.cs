/*
 * Checks how SecurityPrefs turns a name and a value into an entry of the preference store and
 * back. A value is written as text followed by its 32-character hash tag, enciphered, and stored
 * as Base64 under a hash of the name; a read reverses this and answers the caller's default when a
 * step fails. One test compares with an entry computed outside .NET, a table of cases covers round
 * trips and damaged entries, and the last test looks at the raw store.
 */
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Headless;

namespace Crownfall.Game.Tests.Data;

/// <summary>The encrypting store over the loop's preference store, with the shipped secrets.</summary>
public sealed class SecurityPrefsTests
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so each gets its own host. The static
    /// SecurityPrefs calls reach this host's store, which is why the tests can inspect it through
    /// host.Prefs.
    /// </summary>
    readonly HeadlessHost host = new();

    /// <summary>
    /// Computed once outside .NET from the shipped secrets, run from the repository root:
    /// <code>
    /// python3 -c '
    /// import hashlib, base64, json, subprocess
    /// keys = json.load(open("src/Game/Resources/Settings/prefs-keys.json"))
    /// salt = bytes.fromhex(keys["derivationSalt"])
    /// key_salt = base64.b64encode(hashlib.pbkdf2_hmac("sha1", keys["keySaltPassword"].encode(), salt, 1000, 16)).decode()
    /// km = hashlib.pbkdf2_hmac("sha1", keys["cipherPassword"].encode(), salt, 1000, 48)
    /// print(hashlib.md5(("Gem" + key_salt).encode()).hexdigest())
    /// plain = "100" + hashlib.md5(b"100").hexdigest()
    /// print(subprocess.run(["openssl", "enc", "-aes-256-cbc", "-K", km[:32].hex(), "-iv", km[32:].hex(), "-base64", "-A"],
    ///       input=plain.encode(), capture_output=True).stdout.decode())'
    /// </code>
    /// </summary>
    [Fact]
    public void SetIntWritesTheKnownStoredKeyAndText()
    {
        // The plain text is "100" plus a 32-character tag, 35 bytes; padding rounds that up to 48,
        // which makes 64 Base64 characters.
        SecurityPrefs.SetInt("Gem", 100);

        // Exactly one entry may appear, so a write leaves no helper entry beside the value.
        var entry = Assert.Single(host.Prefs.Values);
        Assert.Equal("82052bf7dc492f06a5e182527b47e2e5", entry.Key);
        Assert.Equal(PrefValue.Of("1jmzkx/n063IzYvrk+fEUQhx2OH65yVpn8MbMcx1BomMdjrv081exkQJ2e9RZcE9"), entry.Value);
        Assert.Equal(100, SecurityPrefs.GetInt("Gem", 0));
    }

    /// <summary>
    /// Writes under the hashed name but skips the tag and the cipher, so a case can plant an entry
    /// that SetInt or SetString would not produce, such as a bad tag or a bare number.
    /// </summary>
    static void StoreRaw(string name, PrefValue value)
    {
        var key = SecurityPrefs.StoredKey(name);
        // Keeps the kind of the value: a number goes in as a number, which lets a case check that
        // an unenciphered int is not accepted.
        if (value.IsText) PlayerPrefs.SetString(key, value.Text);
        else PlayerPrefs.SetInt(key, value.Number);
    }

    // Each case: what is written, then what a read answers, as text.
    public static TheoryData<string, Action, Func<string>, string> Reads => new()
    {
        { "a name never written gives the default", () => { }, () => $"{SecurityPrefs.GetInt("Gem", 7)}", "7" },
        { "an empty text reads as missing", () => SecurityPrefs.SetString("Name", ""), () => SecurityPrefs.GetString("Name", "x"), "x" },
        { "a text round-trips", () => SecurityPrefs.SetString("Name", "기사 Knight"), () => SecurityPrefs.GetString("Name", "x"), "기사 Knight" },
        { "a negative int round-trips", () => SecurityPrefs.SetInt("Gem", -5), () => $"{SecurityPrefs.GetInt("Gem", 7)}", "-5" },
        { "1.25 round-trips", () => SecurityPrefs.SetFloat("Range", 1.25f), () => SecurityPrefs.GetFloat("Range", 0).ToString(System.Globalization.CultureInfo.InvariantCulture), "1.25" },
        { "a float needing 7 digits round-trips", () => SecurityPrefs.SetFloat("Range", 0.1234567f), () => (SecurityPrefs.GetFloat("Range", 0) == 0.1234567f).ToString(), "True" },
        { "a long round-trips", () => SecurityPrefs.SetLong("L", long.MinValue), () => $"{SecurityPrefs.GetLong("L", 1)}", $"{long.MinValue}" },
        { "a double round-trips", () => SecurityPrefs.SetDouble("D", 0.1), () => (SecurityPrefs.GetDouble("D", 1) == 0.1).ToString(), "True" },
        { "names differing in case are different entries", () => SecurityPrefs.SetInt("gem", 3), () => $"{SecurityPrefs.GetInt("Gem", 7)}", "7" },
        { "a text that is not an int gives the int default", () => SecurityPrefs.SetString("Gem", "many"), () => $"{SecurityPrefs.GetInt("Gem", 7)}", "7" },
        { "a text that is not a float gives the float default", () => SecurityPrefs.SetString("Range", "far"), () => $"{SecurityPrefs.GetFloat("Range", 2.5f)}", "2.5" },
        { "a changed tag reads as missing", () => StoreRaw("Gem", PrefValue.Of(SecurityPrefs.Encrypt("100" + new string('0', 32)))), () => $"{SecurityPrefs.GetInt("Gem", 7)}", "7" },
        { "a tag in capitals reads as missing", () => StoreRaw("Gem", PrefValue.Of(SecurityPrefs.Encrypt("100" + SecurityPrefs.MakeHash("100").ToUpperInvariant()))), () => $"{SecurityPrefs.GetInt("Gem", 7)}", "7" },
        { "a plain text shorter than a tag reads as missing", () => StoreRaw("Gem", PrefValue.Of(SecurityPrefs.Encrypt("100"))), () => $"{SecurityPrefs.GetInt("Gem", 7)}", "7" },
        { "a plain text of exactly a tag is the empty value", () => StoreRaw("Name", PrefValue.Of(SecurityPrefs.Encrypt(SecurityPrefs.MakeHash("")))), () => SecurityPrefs.GetString("Name", "x"), "x" },
        { "an entry that is not Base64 reads as missing", () => StoreRaw("Gem", PrefValue.Of("not base64!")), () => $"{SecurityPrefs.GetInt("Gem", 7)}", "7" },
        { "an entry whose padding fails reads as missing", () => StoreRaw("Gem", PrefValue.Of(Convert.ToBase64String(new byte[32]))), () => $"{SecurityPrefs.GetInt("Gem", 7)}", "7" },
        { "an entry cut short of a block reads as missing", () => StoreRaw("Gem", PrefValue.Of("AAAA")), () => $"{SecurityPrefs.GetInt("Gem", 7)}", "7" },
        { "a plain int under the stored key reads as missing", () => StoreRaw("Gem", PrefValue.Of(100)), () => $"{SecurityPrefs.GetInt("Gem", 7)}", "7" },
        { "a later write replaces the earlier one", () => { SecurityPrefs.SetInt("Gem", 1); SecurityPrefs.SetInt("Gem", 2); }, () => $"{SecurityPrefs.GetInt("Gem", 7)}", "2" },
        { "a deleted value reads as missing", () => { SecurityPrefs.SetInt("Gem", 1); SecurityPrefs.DeleteKey("Gem"); }, () => $"{SecurityPrefs.GetInt("Gem", 7)}", "7" },
    };

    /// <summary>
    /// The write and read steps are delegates, so they run here against this case's host and not
    /// while the case table is built. Damaged entries must give the default without throwing: the
    /// enciphered "100" has 3 characters where a tag alone needs 32, and "AAAA" decodes to 3 bytes,
    /// less than one 16-byte cipher block.
    /// </summary>
    [Theory]
    [MemberData(nameof(Reads))]
    public void Read(string why, Action write, Func<string> read, string expected)
    {
        write();
        // The case name is the failure message, since the comparison itself would only report true
        // or false.
        Assert.True(expected == read(), why);
    }

    [Fact]
    public void EqualValuesGiveEqualEntriesAndNamesAreHashedNotKept()
    {
        SecurityPrefs.SetInt("Gem", 100);
        // A copy, because the second write goes to the same live dictionary and would otherwise be
        // compared with itself.
        var first = host.Prefs.Values.ToDictionary();
        SecurityPrefs.SetInt("Gem", 100);
        // The name differs only in case, so it hashes to another key and adds the second entry
        // counted below.
        SecurityPrefs.SetInt("gem", 100);

        // Enciphering must be repeatable: the same name and value give the same text on each
        // write.
        Assert.Equal(first["82052bf7dc492f06a5e182527b47e2e5"], host.Prefs.Values["82052bf7dc492f06a5e182527b47e2e5"]);
        Assert.Equal(2, host.Prefs.Values.Count);
        Assert.All(host.Prefs.Values.Keys, key => Assert.Matches("^[0-9a-f]{32}$", key));
        // The digits of the value must not be readable in the stored text.
        Assert.All(host.Prefs.Values.Values, value => Assert.DoesNotContain("100", value.Text, StringComparison.Ordinal));
    }
}
