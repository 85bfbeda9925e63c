namespace Dornak.VehiclePhysics;

// PENDING
public sealed class CameraChanger : Component
{
    public Speaker? outEf;
    public Node? jetGrass;
    public bool isUseTDcam;
    public void ShowDefaultCam() { }
    public void DisableAllCameras() { }
    public void NextCamera() { }
    public void SetN() { }
    public void SetTDCam(bool s) { }
    public void SetAdEf(float v) { }
}
