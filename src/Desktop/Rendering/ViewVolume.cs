namespace Elfling.Desktop.Rendering;

/// <summary>
/// What a camera can see: the space between its clip planes inside its field of view (or its
/// orthographic box). Shapes are tested by a sphere round them, so a shape is left out only when
/// no part of it can be in the picture.
/// </summary>
public readonly struct ViewVolume
{
    private readonly Vector3 _eye, _right, _up, _forward;
    private readonly float _near, _far, _halfWidth, _halfHeight;
    private readonly bool _orthographic;
    // Perspective side planes: the inward normals' parts across and along the view.
    private readonly float _sideCos, _sideSin, _topCos, _topSin;

    public ViewVolume(Camera camera)
    {
        Transform t = camera.transform;
        _eye = t.position;
        _right = t.right;
        _up = t.up;
        _forward = t.forward;
        _near = camera.nearClipPlane;
        _far = camera.farClipPlane;
        _orthographic = camera.orthographic;
        _halfHeight = camera.orthographic ? camera.orthographicSize : MathF.Tan(camera.fieldOfView * 0.5f * Mathf.Deg2Rad);
        _halfWidth = _halfHeight * camera.aspect;
        // For a half-angle a with tan a = h: a point (x, z) is inside while x cos a - z sin a <= 0.
        float side = MathF.Sqrt(1f + _halfWidth * _halfWidth), top = MathF.Sqrt(1f + _halfHeight * _halfHeight);
        _sideCos = 1f / side;
        _sideSin = _halfWidth / side;
        _topCos = 1f / top;
        _topSin = _halfHeight / top;
    }

    /// <summary>The distance along the view from the camera's plane to <paramref name="point"/>.</summary>
    public float Depth(Vector3 point) => Vector3.Dot(point - _eye, _forward);

    /// <summary>Whether any of the sphere can be in view.</summary>
    public bool Sees(Vector3 centre, float radius)
    {
        Vector3 d = centre - _eye;
        float z = Vector3.Dot(d, _forward);
        if (z + radius < _near || z - radius > _far) return false;
        float x = MathF.Abs(Vector3.Dot(d, _right)), y = MathF.Abs(Vector3.Dot(d, _up));
        if (_orthographic) return x - radius <= _halfWidth && y - radius <= _halfHeight;
        return x * _sideCos - z * _sideSin <= radius && y * _topCos - z * _topSin <= radius;
    }
}
