using Elfling.Desktop.Rendering;

namespace Elfling.Tests.Desktop;

public class ViewVolumeTests
{
    // A 60 degree camera at the origin looking along +z, 16:9.
    private static ViewVolume Volume(bool orthographic = false)
    {
        _ = new HeadlessHost();
        var camera = new GameObject("cam").AddComponent<Camera>();
        camera.fieldOfView = 60f;
        camera.orthographic = orthographic;
        camera.orthographicSize = 5f;
        camera.farClipPlane = 100f;
        return new ViewVolume(camera);
    }

    [Theory]
    [InlineData(0f, 0f, 10f, 0.1f, true)]     // straight ahead
    [InlineData(0f, 0f, -2f, 1f, false)]      // behind the camera
    [InlineData(0f, 0f, 0.2f, 0.2f, true)]    // reaches past the near plane
    [InlineData(0f, 0f, 101f, 0.5f, false)]   // beyond the far plane
    [InlineData(11f, 0f, 10f, 0.4f, false)]   // right of the view (its edge is at x = 10.26)
    [InlineData(11f, 0f, 10f, 0.6f, true)]    // the same, big enough to reach in
    [InlineData(0f, 6.5f, 10f, 0.5f, false)]  // above the view (its edge is at y = 5.77)
    [InlineData(0f, -6.5f, 10f, 0.7f, true)]  // below, but reaching in
    public void Sees_KeepsWhatCanShow_InPerspective(float x, float y, float z, float radius, bool seen) =>
        Assert.Equal(seen, Volume().Sees(new Vector3(x, y, z), radius));

    [Theory]
    [InlineData(8.8f, 0f, 10f, 0.1f, true)]
    [InlineData(9.2f, 0f, 10f, 0.1f, false)] // the box is 8.89 wide each side
    [InlineData(0f, 5.5f, 50f, 0.6f, true)]
    public void Sees_UsesTheBox_WhenOrthographic(float x, float y, float z, float radius, bool seen) =>
        Assert.Equal(seen, Volume(orthographic: true).Sees(new Vector3(x, y, z), radius));
}
