/*
 * Connects the command line to Gallery.Write and reports the number of sheets as JSON; the exit
 * code is 0 only if at least one was written, so a filter that matches nothing fails.
 */
using System.CommandLine;

namespace Flagpoint.Playtest;

public static class GalleryCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("folder");
        var only = new Option<string>("--only") { Description = "A part of the Class.Member names that are wanted." };
        var command = new Command("gallery", "Writes contact sheets of every model, icon and screen.") { folder, only };
        command.SetAction(given =>
        {
            var sheets = Gallery.Write(given.GetValue(folder)!, given.GetValue(only) ?? "");
            return Cli.Report(new { Sheets = sheets }, sheets > 0);
        });
        return command;
    }
}
