using Crownfall.Engine;
using Crownfall.PrefsWriter;

// Writes the data directory's preferences over and over, printing each count once it is stored,
// until the test kills the process. Each write carries a counter and a payload made from it, so a
// reader can tell whether a file mixes two writes.
if (args.Length != 1)
{
    Console.Error.WriteLine("usage: Crownfall.PrefsWriter DATA_DIR");
    return 2;
}
var store = FilePrefsStore.Open(args[0]);
for (var n = store.GetInt("Counter") + 1; ; n++)
{
    store.SetInt("Counter", n);
    store.SetString("Payload", Payload.For(n));
    if (!store.Flush()) return 1;
    Console.Out.WriteLine(n);
    Console.Out.Flush();
}
