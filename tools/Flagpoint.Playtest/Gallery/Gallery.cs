namespace Flagpoint.Playtest;

/// <summary>Writes contact sheets of everything that the content can show.</summary>
public static class Gallery
{
    private const int RowsToASheet = 6;

    /// <summary>So few exhibits are each given a large sheet of their own.</summary>
    private const int CloseLook = 3;

    /// <param name="only">A part of the "Class.Member" names that are wanted.</param>
    /// <returns>The number of sheets.</returns>
    public static int Write(string folder, string only = "")
    {
        using var photographer = new Photographer();
        var studio = new Studio(photographer);
        var exhibits = Exhibit.Find(only).ToList();
        var sheets = 0;
        foreach (var group in exhibits.GroupBy(exhibit => (exhibit.Group, AreIcons: exhibit.Thing is Icon)))
        {
            var name = group.Key.Group;
            if (group.Key.AreIcons)
            {
                Save($"{name}-icons", group, new(new(160, 110), 10));
            }
            else if (exhibits.Count <= CloseLook)
            {
                foreach (var exhibit in group) Save($"{name}.{exhibit.Name}", [exhibit], new(new(800, 500), 2));
            }
            else
            {
                foreach (var (page, rows) in group.Chunk(RowsToASheet).Index())
                {
                    Save($"{name}-{page + 1}", rows, new(new(420, 250), 4));
                }
            }
        }

        return sheets + WriteScreens(photographer, folder, only);

        void Save(string name, IEnumerable<Exhibit> shown, ContactSheet sheet)
        {
            foreach (var exhibit in shown) studio.Shoot(exhibit, sheet);
            if (sheet.Save(Path.Combine(folder, $"{name}.png"))) sheets++;
        }
    }

    /// <summary>The screens need a game behind them, so they are taken from the scenarios that walk through them all.</summary>
    private static int WriteScreens(Photographer photographer, string folder, string only)
    {
        var tours = Scenario.All
            .Where(tour => tour.Name.EndsWith("-screens") && tour.Name.Contains(only, StringComparison.OrdinalIgnoreCase));
        return tours.Count(tour =>
        {
            var sheet = new ContactSheet(Canvas.Reference / 2, 4);
            tour.Play(new(Photograph: (app, moment) =>
            {
                if (app.ScreenSize == Canvas.Reference) sheet.Add(photographer.Take(app), moment);
            }));
            return sheet.Save(Path.Combine(folder, $"{tour.Name}.png"));
        });
    }
}
