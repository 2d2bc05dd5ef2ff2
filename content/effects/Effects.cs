using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quivren.Content;

/// <summary>
/// Templates of particles and trails. Each plays when it is enabled and sprays along its forward axis (for a hit, the
/// surface's normal). None removes itself: that is for whoever makes it.
/// </summary>
public static partial class Effects
{
    public static IEnumerable<Template> All() => typeof(Effects).GetProperties(BindingFlags.Public | BindingFlags.Static)
        .Select(property => property.GetValue(null))
        .OfType<Template>();

    private static Template Of(Func<ParticleStyle[]> styles, [CallerMemberName] string name = "") =>
        Assets.Shared(name, () =>
        {
            var shared = styles();
            return new Template(name, node => Array.ForEach(shared, style => node.Add(new ParticleEmitter { Style = style })));
        });
}
