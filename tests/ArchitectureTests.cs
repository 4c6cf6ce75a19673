/*
 * Inspects compiled assemblies, not source. One test reads the game's metadata for the SDK types
 * it refers to; the other uses reflection to look for static fields that can be reassigned. Both
 * compare against an exact, sorted list, so an entry that disappears fails the test just as a new
 * one does.
 */
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;
using System.Runtime.CompilerServices;
using Cubevolley.StandIns;
using Quenda.Core;

namespace Cubevolley.Tests;

/// <summary>The rules of the layout that project references cannot hold.</summary>
public sealed class ArchitectureTests
{
    [Fact]
    public void The_game_knows_the_sdk_only_by_its_two_facades()
    {
        using var game = new PEReader(File.OpenRead(typeof(GameManager).Assembly.Location));
        var metadata = game.GetMetadataReader();

        // The metadata lists the types that the compiled game refers to, so a new use of another
        // SDK type appears here without further set-up.
        var sdkTypes = metadata.TypeReferences.Select(metadata.GetTypeReference).Where(IsFromSdk);

        Assert.Equal(
            ["LevelStatus", "QDAnalytics", "QDMediation"], sdkTypes.Select(type => metadata.GetString(type.Name)).Order());

        // The kind is tested before the cast, which throws for other scopes. A nested type has its
        // enclosing type as its scope and is passed over, but the enclosing type has an entry of
        // its own.
        bool IsFromSdk(TypeReference type) => type.ResolutionScope.Kind == HandleKind.AssemblyReference &&
            metadata.GetString(metadata.GetAssemblyReference((AssemblyReferenceHandle)type.ResolutionScope).Name) ==
            typeof(QuendaSDK).Assembly.GetName().Name;
    }

    [Fact]
    public void No_static_field_can_carry_state_from_one_launch_to_another()
    {
        // Each type only points to its assembly, whose types are then all searched. A new assembly
        // needs an entry here to be covered.
        Type[] rooms = [typeof(Engine), typeof(QuendaSDK), typeof(GameManager), typeof(LocalServices), typeof(GameContent)];

        // Compiler-generated types are left out because the caches for lambdas are writable static
        // fields. Readonly fields and constants pass. Only types are filtered this way, so the
        // backing field of a static property with a setter is still reported.
        var writable =
            from type in rooms.SelectMany(room => room.Assembly.GetTypes())
            where !type.IsDefined(typeof(CompilerGeneratedAttribute))
            from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            where !field.IsInitOnly && !field.IsLiteral
            select $"{type.Name}.{field.Name}";

        // The thread's own launch, and two counters that only hand out numbers. All else belongs in a PerLaunch.
        Assert.Equal(["Engine.current", "LaunchSlots.count", "SceneObject.lastId"], writable.Order());
    }
}
