/*
 * Checks which folder DataDirectory.Resolve returns for a chosen path and for none, and that the
 * folder exists afterwards.
 */
namespace Crownfall.Engine.Tests.Services;

public sealed class DataDirectoryTests : IDisposable
{
    readonly string dir = Directory.CreateTempSubdirectory("crownfall-data-").FullName;

    public void Dispose() => Directory.Delete(dir, recursive: true);

    [Fact]
    public void A_chosen_folder_is_made_absolute_and_created()
    {
        var chosen = Path.Combine(dir, "nested", "profile");
        Assert.Equal(chosen, DataDirectory.Resolve(chosen));
        Assert.True(Directory.Exists(chosen));
    }

    [Fact]
    public void The_default_is_crownfall_in_the_local_application_data_folder()
    {
        // DoNotVerify returns the path even when the folder does not exist; the default option
        // would give an empty string then.
        var local = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        Assert.False(string.IsNullOrEmpty(local));
        var expected = Path.Combine(local, "crownfall");
        // Must be read before Resolve, which creates the folder, so that the cleanup leaves a
        // folder that was already there alone.
        var existed = Directory.Exists(expected);
        try
        {
            Assert.Equal(expected, DataDirectory.Resolve(null));
        }
        finally
        {
            // This delete is not recursive, so it throws rather than remove a folder that has
            // gained contents.
            if (!existed) Directory.Delete(expected);
        }
    }
}
