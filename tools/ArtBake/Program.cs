using Crownfall.ArtBake.Common;

namespace Crownfall.ArtBake;

/// <summary>Entry point: <c>ArtBake COMMAND [--out DIR]</c>; each command bakes one family of pictures.</summary>
internal static class Program
{
    // One line per command, in the order "all" runs them (the contact sheet last, as it shows the others).
    // Each baker lives in its own folder and writes through BakeContext.
    private static readonly OrderedDictionary<string, (string Help, Action<BakeContext> Run)> Commands = new()
    {
        ["icons"] = ("item icons under 02_Equipment/", Icons.IconBaker.Run),
        ["pixel"] = ("pixel-art sheets under Sprites/, contact sheets in art/contact", Pixel.PixelCommand.Run),
        ["ui"] = ("UI kit under 03_UI/", Ui.UiBaker.Run),
        ["contact"] = ("contact sheet of icons and UI parts: art/contact/icons-ui.png", Contact.ContactSheet.Run),
    };

    public static int Main(string[] args)
    {
        if (args.Length == 0 || !Commands.ContainsKey(args[0]) && args[0] != "all")
        {
            PrintUsage();
            return args.Length == 0 ? 0 : 2;
        }

        BakeContext context;
        try
        {
            context = BakeContext.FromArguments(args[1..]);
        }
        catch (ArgumentException e)
        {
            Console.Error.WriteLine(e.Message);
            return 2;
        }

        var names = args[0] == "all" ? Commands.Keys.ToArray() : [args[0]];
        foreach (var name in names)
        {
            Commands[name].Run(context);
        }

        Console.WriteLine($"{context.Written} written, {context.Unchanged} unchanged, under {context.OutputRoot}");
        return 0;
    }

    private static void PrintUsage()
    {
        Console.WriteLine("usage: ArtBake COMMAND [--out DIR]   (default DIR: src/Game/Resources)");
        Console.WriteLine("  all        run every command below in order");
        foreach (var (name, (help, _)) in Commands)
        {
            Console.WriteLine($"  {name,-10} {help}");
        }
    }
}
