/*
 * Renders one scene with each image effect in turn and compares the pictures. An effect must
 * change the plain picture, and each property it declares must change the effect's own picture.
 * Parameters finds the properties by reflection and Other picks a different value for each, so a
 * new property is tested without being listed here.
 */
using System.Reflection;
using Quivren.Playtest;
using UB;

namespace Quivren.Desktop.Tests;

[Collection(nameof(SharedDisplay))]
public class ImageEffectTests
{
    [WindowFact]
    public void Each_effect_changes_the_picture_and_answers_to_each_of_its_parameters()
    {
        using var viewer = new Viewer();
        using var run = new TestRun(adjust: options => options with { ScreenSize = new Vector2(240, 240) });
        var set = new Template("Yard", ImageEffectSheet.Scene).Create();
        run.Pass(0.8f);
        var plain = viewer.Capture();
        var effects = ImageEffectSheet.OneOfEach();

        // Coarser mip maps are read only from the second pass on.
        effects.OfType<BlursLODPE>().Single().Iterations = 4;

        Assert.Equal(40, effects.Count);
        Assert.All(effects, effect =>
        {
            var holder = set.AddChild("Effect").Add(effect).Node;
            var usual = viewer.Capture();
            // The array is filled here, while the effect is still in the scene; a lazy query would
            // run only after its removal.
            string[] deaf = [.. Parameters(effect).Where(parameter => !Answers(parameter)).Select(parameter => parameter.Name)];
            // Removal comes before the checks, because Assert.All goes on after a failure and the
            // next effect must start from the plain scene.
            holder.DestroyNow();

            Assert.InRange(usual.DifferenceFrom(plain), 0.02f, 1);
            Assert.Empty(deaf);

            bool Answers(PropertyInfo parameter)
            {
                object? before = parameter.GetValue(effect);
                parameter.SetValue(effect, Other(before));
                float difference = viewer.Capture().DifferenceFrom(usual);
                // The old value goes back before the next property is tried, so each picture
                // differs from the usual one by a single change.
                parameter.SetValue(effect, before);
                return difference > 0.001f;
            }
        });
    }

    private static PropertyInfo[] Parameters(EffectBase effect) =>
        effect.GetType().GetProperties(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly);

    /// <summary>
    /// Examples: 9 becomes 3, 2 becomes 3, 0f becomes 0.5 and 1f becomes 0.37. Other types get
    /// null, which takes a referenced object away.
    /// </summary>
    private static object? Other(object? value) => value switch
    {
        bool flag => !flag,
        int whole => whole > 2 ? whole / 3 : whole + 1,
        float number => number == 0 ? 0.5f : number * 0.37f,
        Vector2 point => point + new Vector2(0.2f),
        Vector3 point => point + new Vector3(0.2f),
        Color color => new Color(1 - color.R, color.G / 3, 1 - color.B),
        _ => null,
    };
}
