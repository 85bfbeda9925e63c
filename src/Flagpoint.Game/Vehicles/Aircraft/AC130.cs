/*
 * Holds public references, cameras and a flag; its methods have empty bodies, so calling them
 * changes nothing.
 */
namespace Flagpoint.Vehicles;

// PENDING
public sealed class AC130 : Component
{
    public DamageManager? dgCtr;
    public WeaponController? WPctr;
    public Camera? Tcam, Guncam;
    public bool nowTcam;
    public void ACCam() { }
    public void ACWP() { }
    public void ACCamPic(int a) { }
    public void ACDf() { }
    public void ACLight() { }
}
