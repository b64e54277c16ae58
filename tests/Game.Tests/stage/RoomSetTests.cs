using System.Text;
using Crownfall.Engine.Headless;
using Crownfall.Stage;

namespace Crownfall.Game.Tests.Stage;

/// <summary>The shipped rooms as a whole: no two chapter rooms share a grid, so no chapter quietly repeats another's room.</summary>
public sealed class RoomSetTests
{
    [Fact]
    public void NoTwoTemplatesShareAGrid()
    {
        _ = new HeadlessHost();
        var byGrid = RoomCatalog.All().Where(t => t.Chapter is not null)
            .Select(t => RoomCatalog.Load(t.Path, t.Kind, t.Chapter))
            .GroupBy(GridOf)
            .Where(g => g.Count() > 1)
            .Select(g => string.Join(", ", g.Select(p => p.Path)));
        Assert.Empty(byGrid);
    }

    static string GridOf(RoomPlan plan)
    {
        var grid = new StringBuilder();
        for (var row = 0; row < plan.Height; row++)
        {
            for (var col = 0; col < plan.Width; col++) grid.Append((int)plan[col, row]).Append(',');
            grid.Append('\n');
        }
        return grid.ToString();
    }
}
