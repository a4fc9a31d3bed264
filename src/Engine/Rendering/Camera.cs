using System.Numerics;
using CoreIsles.Engine.Core;

namespace CoreIsles.Engine.Rendering;

/// <summary>
/// A camera looking along its transform's forward (+z). Screen points are pixels from the
/// bottom-left corner; their z is the distance from the camera.
/// </summary>
public sealed class Camera : Component
{
    public bool orthographic;

    /// <summary>Half the view's height in world units, for orthographic cameras.</summary>
    public float orthographicSize = 5f;

    /// <summary>Vertical field of view in degrees, for perspective cameras.</summary>
    public float fieldOfView = 60f;

    public float nearClipPlane = 0.3f;
    public float farClipPlane = 2000f;

    /// <summary>Cameras draw in ascending depth; the deepest clears nothing.</summary>
    public float depth;

    public Color backgroundColor = Color.Hex("#1B2238");
    public bool clearToBackground = true;

    /// <summary>Moves only the drawn view (a shake); screen points and rays keep to the transform.</summary>
    public Vector3 viewOffset;

    /// <summary>The first enabled camera tagged "MainCamera".</summary>
    public static Camera? main
    {
        get
        {
            foreach (var go in GameObject.FindGameObjectsWithTag("MainCamera"))
            {
                var c = go.GetComponent<Camera>();
                if (c != null && c.enabled) return c;
            }
            return null;
        }
    }

    public static List<Camera> allCameras
    {
        get
        {
            var list = Runtime.Current.FindObjectsOfType<Camera>(false).Where(c => c.enabled).ToList();
            list.Sort((a, b) => a.depth.CompareTo(b.depth));
            return list;
        }
    }

    public float aspect => Screen.height == 0 ? 1f : (float)Screen.width / Screen.height;

    private (float X, float Y) ToNdc(Vector3 screen) =>
        (2f * screen.X / Math.Max(1, Screen.width) - 1f, 2f * screen.Y / Math.Max(1, Screen.height) - 1f);

    public Ray ScreenPointToRay(Vector3 screen)
    {
        var (nx, ny) = ToNdc(screen);
        var t = transform;
        if (orthographic)
        {
            var origin = t.position + t.right * (nx * orthographicSize * aspect) + t.up * (ny * orthographicSize);
            return new Ray(origin + t.forward * nearClipPlane, t.forward);
        }
        var tan = MathF.Tan(fieldOfView * 0.5f * Mathf.Deg2Rad);
        var dir = t.forward + t.right * (nx * tan * aspect) + t.up * (ny * tan);
        return new Ray(t.position, Vector3.Normalize(dir));
    }

    public Ray ScreenPointToRay(Vector2 screen) => ScreenPointToRay(new Vector3(screen, 0));

    /// <summary>The world point at the screen point, <c>screen.Z</c> units in front of the camera.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var (nx, ny) = ToNdc(screen);
        var t = transform;
        if (orthographic)
            return t.position + t.right * (nx * orthographicSize * aspect) + t.up * (ny * orthographicSize) + t.forward * screen.Z;
        var tan = MathF.Tan(fieldOfView * 0.5f * Mathf.Deg2Rad);
        return t.position + (t.forward + t.right * (nx * tan * aspect) + t.up * (ny * tan)) * screen.Z;
    }

    /// <summary>Pixels from the bottom-left, with z the distance in front of the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var t = transform;
        var local = world - t.position;
        var z = Vector3.Dot(local, t.forward);
        var x = Vector3.Dot(local, t.right);
        var y = Vector3.Dot(local, t.up);
        float nx, ny;
        if (orthographic)
        {
            nx = x / (orthographicSize * aspect);
            ny = y / orthographicSize;
        }
        else
        {
            var tan = MathF.Tan(fieldOfView * 0.5f * Mathf.Deg2Rad);
            var d = MathF.Abs(z) < 1e-6f ? 1e-6f : z;
            nx = x / (d * tan * aspect);
            ny = y / (d * tan);
        }
        return new Vector3((nx + 1f) * 0.5f * Screen.width, (ny + 1f) * 0.5f * Screen.height, z);
    }

    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var s = WorldToScreenPoint(world);
        return new Vector3(s.X / Math.Max(1, Screen.width), s.Y / Math.Max(1, Screen.height), s.Z);
    }
}
