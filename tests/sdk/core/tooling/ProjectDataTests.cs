/*
 * Checks the project data helpers: the game description and its clean-up, the JSON cache file, and
 * the search for subclasses. The description is parsed, sorted and stripped in memory, while the
 * cache works on game.json in the sandbox folder.
 */
using System.Text.Json;
using Quenda.Tools.Utils;

namespace Cubevolley.Tests;

public sealed class ProjectDataTests
{
    /// <summary>
    /// Modules are out of order at two levels, and values sit both on a module and on a nested
    /// submodule, so sorting and stripping must go down the tree.
    /// </summary>
    const string Game = """
        {"id": "g", "modules": [
          {"id": "qd_core", "is_mandatory": true},
          {"id": "extra", "submodules": [{"id": "b"},
            {"id": "a", "is_mandatory": true, "submodules": [{"parameters": [{"value": "secret"}]}]}]},
          {"id": "more"},
          {"id": "ads", "is_mandatory": true, "parameters": [{"id": "key", "value": "secret"}]}]}
        """;

    [Fact]
    public void A_game_description_sorts_its_modules_and_forgets_its_values()
    {
        var game = JsonSerializer.Deserialize<QDDBGameConfig>(Game)!;
        game.SortModules();
        game.RemoveParameterValues();

        Assert.Equal(["ads", "extra", "more", "qd_core"], game.modules.Select(module => module.id));
        Assert.Equal(["a", "b"], game.modules[1].submodules.Select(module => module.id));
        Assert.DoesNotContain("secret", JsonSerializer.Serialize(game));
    }

    [Fact]
    public void A_cache_file_is_created_once_edited_in_place_and_left_alone_when_damaged()
    {
        using var box = new Sandbox();
        var cache = new CacheFile<QDDBGameConfig>("game", new() { id = "first", name = "gone" });
        Assert.Null(cache.Read());

        cache.Create();
        cache.AddNode("second", "id");
        cache.RemoveNode("name");
        // A second Create must keep the edited file, or id would be "first" again.
        cache.Create();
        Assert.Equal(("second", ""), (cache.Read()!.id, cache.Read()!.name));

        File.WriteAllText(box.Folder.File("game.json"), "{");
        // The damaged text has to be parsed before anything is written, so the throw leaves the
        // file as it was.
        Assert.ThrowsAny<JsonException>(() => cache.AddNode(1, "id"));
        Assert.Equal("{", File.ReadAllText(cache.Path));
    }

    /// <summary>
    /// Records compare by type and value, so Near(7) equals the instance found. Sorting puts Near
    /// first, whatever order the search gives.
    /// </summary>
    [Fact]
    public void Every_concrete_subclass_is_made_with_the_arguments() =>
        Assert.Equal([new Near(7), new Far(7)], ProjectUtils.GetEnumerableOfType<Step>(7).OrderBy(step => step is Far));

    record Step(int Size);

    abstract record Middle(int Size) : Step(Size);

    sealed record Near(int Size) : Step(Size);

    sealed record Far(int Size) : Middle(Size);
}
