/*
 * Guards the rule that runs share no state, by searching the listed assemblies through reflection
 * for static fields that could change. The query names offenders as type and field, so a failing
 * assertion shows where to look. A new assembly is covered only once it gets its own row.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quivren.Game.Tests;

public sealed class ArchitectureTests
{
    [Theory]
    [InlineData("Quivren.Engine")]
    [InlineData("Quivren.Services")]
    [InlineData("Quivren.Sdk")]
    [InlineData("Quivren.Ads")]
    [InlineData("Quivren.Sdk.GameUtilities")]
    [InlineData("Quivren.Game")]
    [InlineData("Quivren.Content")]
    [InlineData("Quivren")]
    public void No_static_field_can_change_so_that_runs_share_nothing(string assembly)
    {
        const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        var mutable =
            from type in Assembly.Load(assembly).GetTypes()
            where !IsWrittenByTools(type)
            from field in type.GetFields(Statics)
            where !field.IsLiteral && (!field.IsInitOnly || CanGrow(field.FieldType))
            select $"{type.FullName}.{field.Name}";

        Assert.Empty(mutable);
    }

    private static bool CanGrow(System.Type type) =>
        typeof(ICollection).IsAssignableFrom(type) && type.Namespace is "System.Collections.Generic" or "System.Collections.Concurrent";

    /// <summary>
    /// Climbs the declaring types, so a type nested in an exempt one is exempt too; null past the
    /// outermost type ends the climb.
    /// </summary>
    private static bool IsWrittenByTools(System.Type? type) =>
        type is not null
        && (type.Namespace == "MessagePack"
            || type.IsDefined(typeof(CompilerGeneratedAttribute))
            || type.IsDefined(typeof(System.CodeDom.Compiler.GeneratedCodeAttribute))
            || IsWrittenByTools(type.DeclaringType));
}
