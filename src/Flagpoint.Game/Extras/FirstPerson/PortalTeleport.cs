/*
 * Entering the trigger looks up the target scene by name and starts a coroutine with its position
 * in the scene list. The coroutine fades the loading screen in, loads in the background, and fades
 * out again. The routine is kept in a field so that another entry during the journey is ignored.
 */
namespace Torvane.Skelmor;

/// <summary>A trigger that takes the player to another scene, behind a loading screen.</summary>
public sealed class PortalTeleport : Component
{
    public required Fade loadingScreen;
    public Label? sceneText;
    public string displayName = "", sceneToLoad = "";
    public float fadeDuration = 1;

    private Routine? journey;

    protected override void OnStart() => loadingScreen.Alpha = 0;

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Node.Tag != Tags.Player || journey is { IsRunning: true }) return;
        // FindIndex gives -1 for an unlisted name, which ends in a warning and leaves the portal
        // ready for another try.
        var number = App.Options.Scenes.ToList().FindIndex(plan => plan.Name == sceneToLoad);
        if (number < 0) App.Warn($"{this} leads to \"{sceneToLoad}\", which is no scene.");
        else journey = Run(Travel, number);
    }

    private IEnumerator<Wait> Travel(int sceneNumber)
    {
        // Both have work left to do on the other side.
        Node.SetParent(null);
        Node.KeptAcrossScenes = loadingScreen.Node.Root.KeptAcrossScenes = true;
        loadingScreen.Node.Show();
        sceneText?.Text = displayName;

        while (FadeToward(1)) yield return Wait.Frame;
        for (var load = App.LoadInBackground(sceneNumber); !load.IsDone;) yield return Wait.Frame;
        while (FadeToward(0)) yield return Wait.Frame;
        Node.Hide();
    }

    /// <returns>Whether there is further to go.</returns>
    private bool FadeToward(float alpha)
    {
        // With a duration of 2 and a frame of 0.02 seconds the step is 0.01; a duration of 0 or
        // less steps by 1, the whole range, and avoids dividing by zero.
        loadingScreen.Alpha = Num.Approach(loadingScreen.Alpha, alpha, fadeDuration > 0 ? Time.Delta / fadeDuration : 1);
        return loadingScreen.Alpha != alpha;
    }
}
