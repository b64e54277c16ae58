/*
 * Checks the rules for reading, replacing and flushing values on a MemoryPrefsStore, which needs
 * no disk. WriteCount and the result of Flush show whether a flush really wrote something.
 */
namespace Crownfall.Engine.Tests.Prefs;

public class PrefsStoreTests
{
    [Fact]
    public void Reads_defaults_for_missing_keys_and_keeps_one_value_per_key()
    {
        var store = new MemoryPrefsStore();
        Assert.Equal(0, store.GetInt("gold"));
        Assert.Equal("", store.GetString("name"));
        // The given default is only returned, not stored, so HasKey stays false afterwards.
        Assert.Equal(7, store.GetInt("gold", 7));
        Assert.False(store.HasKey("gold"));

        store.SetInt("gold", 5);
        store.SetInt("gold", -12);
        Assert.Equal(-12, store.GetInt("gold"));
        Assert.True(store.HasKey("gold"));

        // A key holds one value: a string replaces the int, and the int read then gives its default.
        store.SetString("gold", "lots");
        Assert.Equal(0, store.GetInt("gold"));
        Assert.Equal("lots", store.GetString("gold"));

        // An empty string is a stored value. GetString gives "" for a missing key too, so only
        // HasKey tells them apart.
        store.SetString("name", "");
        Assert.True(store.HasKey("name"));
        store.DeleteKey("name");
        Assert.False(store.HasKey("name"));

        store.DeleteAll();
        Assert.Empty(store.Values);
    }

    [Fact]
    public void Only_a_change_makes_the_store_dirty()
    {
        var store = new MemoryPrefsStore(new Dictionary<string, PrefValue> { ["a"] = PrefValue.Of(1), ["s"] = PrefValue.Of("x") });
        store.SetInt("a", 1);
        store.SetString("s", "x");
        store.DeleteKey("missing");
        // Setting an equal value or deleting a missing key is no change, so Flush has nothing to
        // write and returns false.
        Assert.False(store.IsDirty);
        Assert.False(store.Flush());

        store.SetInt("a", 2);
        Assert.True(store.IsDirty);
        Assert.True(store.Flush());
        Assert.False(store.Flush());
        Assert.Equal(1, store.WriteCount);

        // The same number as text is a different value.
        store.SetString("a", "2");
        Assert.True(store.IsDirty);
        store.Flush();

        store.DeleteAll();
        store.Flush();
        store.DeleteAll();
        Assert.False(store.IsDirty);
        // Three writes: a as 2, a as "2", and the first DeleteAll. The second one found the store
        // already empty.
        Assert.Equal(3, store.WriteCount);
    }
}
