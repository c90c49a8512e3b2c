namespace Duskreel.Desktop.Drawing;

/// <summary>An eye and its lens. The engine's left-handed space becomes OpenGL's here and nowhere else.</summary>
public readonly struct Viewpoint
{
    private const float Near = 0.05f;

    public Viewpoint(SceneObject eye, float fieldOfView, float aspect, float far)
    {
        (Position, Right, Up) = (eye.Position, eye.Right, eye.Up);
        var focal = 1 / MathF.Tan(float.DegreesToRadians(fieldOfView) / 2);
        var projection = new Matrix4x4
        {
            M11 = focal / aspect,
            M22 = focal,
            M33 = (far + Near) / (far - Near),
            M34 = 1,
            M43 = -2 * far * Near / (far - Near),
        };
        Matrix = Matrix4x4.CreateLookToLeftHanded(Position, eye.Forward, Up) * projection;
    }

    /// <summary>The whole picture, in the coordinates of <see cref="Frame"/>.</summary>
    public static Extent Everything => new(-Vector3.One, Vector3.One);

    public Vector3 Position { get; }

    public Vector3 Right { get; }

    public Vector3 Up { get; }

    public Matrix4x4 Matrix { get; }

    /// <summary>
    /// The part of <paramref name="opening"/> in which a box shows, from -1 to 1 across the picture; none if it does not.
    /// </summary>
    public Extent? Frame(Extent box, Extent opening)
    {
        Span<Vector4> corners = stackalloc Vector4[8];
        for (var i = 0; i < corners.Length; i++)
            corners[i] = Vector4.Transform(box.Min + box.Size * new Vector3(i & 1, i >> 1 & 1, i >> 2), Matrix);

        var frame = Extent.Empty;
        for (var i = 0; i < corners.Length; i++)
        {
            if (corners[i].W < Near)
                continue;

            frame = frame.Including(OnScreen(corners[i]));
            for (var axis = 1; axis < corners.Length; axis *= 2)
            {
                // An edge that passes the eye shows as far as the near plane.
                var other = corners[i ^ axis];
                if (other.W < Near)
                    frame = frame.Including(
                        OnScreen(Vector4.Lerp(corners[i], other, (corners[i].W - Near) / (corners[i].W - other.W))));
            }
        }

        frame = new Extent(Vector3.Max(frame.Min, opening.Min), Vector3.Min(frame.Max, opening.Max));
        return frame.Min.X < frame.Max.X && frame.Min.Y < frame.Max.Y ? frame : null;
    }

    private static Vector3 OnScreen(Vector4 clip) => new(clip.X / clip.W, clip.Y / clip.W, 0);
}
