using System.Runtime.CompilerServices;

namespace Quivren.Content;

/// <summary>
/// Templates of particles and trails. Each plays when it is enabled and sprays along its forward axis (for a hit, the
/// surface's normal). None removes itself: that is for whoever makes it.
/// </summary>
public static partial class Effects
{
    private static Template Of(Func<ParticleStyle[]> styles, [CallerMemberName] string name = "") =>
        Assets.Shared(name, () =>
        {
            var shared = styles();
            return new Template(name, node => Array.ForEach(shared, style => node.Add(new ParticleEmitter { Style = style })));
        });
}
