/*
 * Turns particles and lines into world-space triangles at the end of the shared vertex list. A
 * particle becomes a copy of its style's mesh or, without one, a square that faces the camera; a
 * line becomes a ribbon of quads. The callers in SurfacePass read Count around each call to learn
 * which vertices were added.
 */
namespace Quivren.Desktop;

internal sealed partial class VertexStream
{
    public void AddParticles(ParticleEmitter emitter, in Viewpoint view)
    {
        var style = emitter.Style;
        foreach (ref readonly var particle in emitter.Particles)
        {
            float size = style.SizeOf(particle);
            if (!view.Frustum.Touches(new Bounds(particle.Position, particle.Position).Grown(size)))
            {
                continue;
            }

            if (style.Shape is { } shape)
            {
                AddSolid(shape, particle, size, style.ColorOf(particle));
            }
            else
            {
                AddSquare(style, particle, size, view);
            }
        }
    }

    public void AddRibbon(Line line, in Viewpoint view)
    {
        var points = line.Points;
        (Vertex Left, Vertex Right) last = default;
        // A single point makes no ribbon, and the check on the count also keeps the division below
        // from being by zero. Three points give 0, 0.5 and 1 along the line, and two quads.
        for (int i = 0; i < points.Count && points.Count > 1; i++)
        {
            float along = (float)i / (points.Count - 1);
            // Taken from the point before to the point after, so that bends are smooth; at the
            // ends the point itself stands in for the missing neighbour.
            var heading = points[Math.Min(i + 1, points.Count - 1)] - points[Math.Max(i - 1, 0)];
            // At right angles to both the line and the sight line, so the ribbon turns its flat
            // side to the eye. Half the width goes to each side.
            var side = Vector3.Cross(heading, points[i] - view.Eye).Normalized * float.Lerp(line.StartWidth, line.EndWidth, along) / 2;
            var color = Color.Lerp(line.StartColor, line.EndColor, along);
            var left = new Vertex(points[i] - side, Vector3.Up, color, new Vector2(along, 0));
            var right = new Vertex(points[i] + side, Vector3.Up, color, new Vector2(along, 1));
            if (i > 0)
            {
                AddQuad(last.Left, left, right, last.Right);
            }

            last = (left, right);
        }
    }

    private void AddSolid(Mesh shape, in Particle particle, float size, Color color)
    {
        var turn = Matrix4x4.CreateFromAxisAngle(particle.SpinAxis, particle.Angle);
        // The stream is drawn without indices, so shared corners are written out once for each
        // triangle that uses them.
        foreach (int index in shape.Indices)
        {
            var position = particle.Position + (Vector3.TransformNormal(shape.Positions[index], turn) * size);
            var shade = shape.Colors?[index] ?? Color.White;
            _vertices.Add(new Vertex(position, Vector3.TransformNormal(shape.Normals[index], turn), color * shade, default));
        }
    }

    private void AddSquare(ParticleStyle style, in Particle particle, float size, in Viewpoint view)
    {
        // The velocity as seen on the screen, so motion straight towards the camera adds no
        // length.
        var streak = new Vector2(Vector3.Dot(particle.Velocity, view.Right), Vector3.Dot(particle.Velocity, view.Up)) * style.Stretch;
        var (sin, cos) = MathF.SinCos(style.Stretch > 0 ? MathF.Atan2(streak.Y, streak.X) : particle.Angle);
        // Only the length grows with speed: size 0.2 with a streak of 0.5 gives a quad 0.7 long
        // and 0.2 wide.
        var right = ((view.Right * cos) + (view.Up * sin)) * (size + streak.Length()) / 2;
        var up = ((view.Up * cos) - (view.Right * sin)) * size / 2;

        // Drawn a little nearer, so that a flash on a wall is not cut in half by it.
        var toEye = view.Eye - particle.Position;
        // At most half way to the eye, so a large particle close by does not end up behind the
        // camera.
        var centre = particle.Position + (toEye.Normalized * MathF.Min(size / 2, toEye.Length() / 2));
        var color = style.ColorOf(particle);
        AddQuad(
            new Vertex(centre - right - up, Vector3.Up, color, Vector2.UnitY),
            new Vertex(centre - right + up, Vector3.Up, color, Vector2.Zero),
            new Vertex(centre + right + up, Vector3.Up, color, Vector2.UnitX),
            new Vertex(centre + right - up, Vector3.Up, color, Vector2.One));
    }
}
