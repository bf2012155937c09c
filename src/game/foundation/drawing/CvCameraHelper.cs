/*
 * Hands out the main camera, looked up anew on each call.
 */
namespace VornZededoz.Foundation;

public static class CvCameraHelper
{
    public static Camera MainCamera() => Camera.Main;
}
