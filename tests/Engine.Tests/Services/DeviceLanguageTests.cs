/*
 * Checks how the device language is derived: a locale name is cut down to a lower-case language
 * code, the environment variables are searched in a fixed order, and an explicit choice goes ahead
 * of them. The result handed to a host is what game code reads from Application.
 */
using Crownfall.Engine.Headless;

namespace Crownfall.Engine.Tests.Services;

public class DeviceLanguageTests
{
    /// <summary>
    /// The code ends at the first separator, be it an underscore, hyphen, dot or at sign. C and
    /// POSIX name no language, and digits are not accepted as one, so these give null.
    /// </summary>
    [Theory]
    [InlineData("ko_KR.UTF-8", "ko")]
    [InlineData("ko-KR", "ko")]
    [InlineData("KO", "ko")]
    [InlineData("en_US@euro", "en")]
    [InlineData("C", null)]
    [InlineData("POSIX", null)]
    [InlineData("C.UTF-8", null)]
    [InlineData("", null)]
    [InlineData("12_34", null)]
    public void Reads_the_language_of_a_locale_name(string locale, string? code) =>
        Assert.Equal(code, DeviceLanguage.Code(locale));

    [Fact]
    public void Follows_the_posix_order_of_locale_variables()
    {
        var vars = new Dictionary<string, string> { ["LANG"] = "en_GB.UTF-8", ["LC_MESSAGES"] = "ko_KR.UTF-8" };
        // LC_MESSAGES beats LANG, and LC_ALL, added next, beats both. The lookup returns null for
        // a variable that is not set.
        Assert.Equal("ko", DeviceLanguage.FromEnvironment(vars.GetValueOrDefault));
        vars["LC_ALL"] = "fr_FR";
        Assert.Equal("fr", DeviceLanguage.FromEnvironment(vars.GetValueOrDefault));
        Assert.Null(DeviceLanguage.FromEnvironment(_ => null));
    }

    [Fact]
    public void The_command_line_choice_wins_and_game_code_sees_it()
    {
        Assert.Equal("ko", DeviceLanguage.Resolve("ko"));
        Assert.Equal("en", DeviceLanguage.Resolve("en"));
        _ = new HeadlessHost(language: DeviceLanguage.Resolve("ko"));
        Assert.True(Application.SystemLanguageIsKorean);
        // A new host replaces the language of the one before; without a choice it is English.
        _ = new HeadlessHost();
        Assert.Equal("en", Application.SystemLanguage);
        Assert.False(Application.SystemLanguageIsKorean);
    }
}
