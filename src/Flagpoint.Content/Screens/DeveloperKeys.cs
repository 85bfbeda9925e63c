using Brissel;

namespace Flagpoint.Content;

/// <summary>The frame-rate and screenshot keys, which every scene has.</summary>
public static class DeveloperKeys
{
    public static ScenePlan WithDeveloperKeys(this ScenePlan plan) => plan with { Fill = plan.Fill + Add };

    private static void Add(SceneDraft draft)
    {
        var root = draft.Add("Developer keys");
        root.Add(new DebugTools { useF1Quit = false, useF7Restart = false });

        // A hidden message line gets only what is sent to all of them, and never becomes the aircraft HUD's.
        var line = root.AddChild("Readout").AsCanvas(Depth.Ads).Rect("Line", Anchor.TopLeft, Theme.Margin, -2, 240, 16).Hidden();
        var label = line.Text("", Theme.Small, Anchor.Left, Theme.Phosphor).Shadowed();
        root.AddChild("Messages").Hidden().Add(new DisplayMsg { msgTxt = label });
    }
}
