namespace Flagpoint.Vehicles;

// The nose camera and the chase camera.
public sealed partial class LYD
{
    /// <summary>The nose camera. It stays behind to watch the impact.</summary>
    public required Camera Fcam;

    /// <summary>The night vision of the nose camera, and of the chase camera.</summary>
    public required NightVisionEffect nav, TPnav;

    /// <summary>The nose camera is the selected view.</summary>
    public bool isFPCAM = true;

    /// <summary>The nose camera's remover, once that has been left behind.</summary>
    private AfterGc? adc;

    /// <summary>Changes between the nose camera and the chase camera.</summary>
    public void OnSetCam()
    {
        if (Enabled) ShowView(!isFPCAM);
    }

    /// <summary>Toggles the night vision of the view in use.</summary>
    public void OnSetN() => NightVision.Toggle(isFPCAM ? nav : TPnav);

    private void ShowView(bool firstPerson)
    {
        isFPCAM = firstPerson;
        EndNightVision();
        nav.Node.Show(isFPCAM);
        TPnav.Node.Show(!isFPCAM);
    }

    private void PutViewsAway()
    {
        isFPCAM = true;
        EndNightVision();
        TPnav.Node.Hide();
        if (!isBom) nav.Node.Hide();
    }

    private void EndNightVision()
    {
        NightVision.Switch(nav, false);
        NightVision.Switch(TPnav, false);
    }

    private void DetachCamera()
    {
        if (adc is not null) return;

        var camera = Fcam.Node;
        camera.SetParent(null);
        camera.Position = Node.Position + (Vec.Up - Node.Forward) * WatchMetres;
        camera.Face(Node.Position);
        adc = camera.Get<AfterGc>();
        adc?.Enabled = true;
    }
}
