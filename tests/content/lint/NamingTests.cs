/*
 * Finds by reflection the members whose names start with the prefix and compares them with Kept in
 * both directions. A prefixed member that is not listed fails the first assertion and a listed one
 * that is gone fails the second, so a rename and the list have to change together.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Vorn.Content.Tests;

/// <summary>What .editorconfig cannot say about names, since fields and properties keep the names others know them by.</summary>
public sealed partial class NamingTests
{
    const string Prefix = "m_";
    /// <summary>
    /// DeclaredOnly leaves out inherited members, so each counts under the type that declares it.
    /// </summary>
    const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    static readonly Assembly[] Game =
        [typeof(Pool<>).Assembly, typeof(Slider).Assembly, typeof(BotsController).Assembly, typeof(Game).Assembly];

    [Fact]
    public void Only_the_members_listed_keep_the_m_prefix_and_each_of_them_still_does()
    {
        var prefixed = (
            from assembly in Game
            from type in assembly.GetTypes()
            where !type.IsDefined(typeof(CompilerGeneratedAttribute))
            from member in type.GetMembers(Declared)
            where member.Name.StartsWith(Prefix, StringComparison.Ordinal)
            select $"{type.Name}.{member.Name}").ToHashSet();

        Assert.Empty(prefixed.Except(Kept).Order());
        Assert.Empty(Kept.Except(prefixed).Order());
    }
}
