/*
 * Renders sound recipes into the content's sound folder on command. The option narrows them by
 * name, case-sensitively; the asset lists are written once all renders have finished.
 */
using System.CommandLine;

namespace VornZededoz.Tools;

static class SoundsVerb
{
    [Verb]
    static Command Sounds()
    {
        var only = new Option<string>("--only")
        {
            Description = "Make only the clips whose name contains this.",
            DefaultValueFactory = _ => "",
        };
        var command = new Command("sounds", "Synthesise content/sound from the recipes in tools/sounds.") { only };
        command.SetAction(arguments =>
        {
            var content = new Content(Repository.Content);
            Directory.CreateDirectory(content.PathOf("sound"));
            // Recipes render on several threads at once, so they must not share mutable state.
            Parallel.ForEach(
                Recipe.All.Where(recipe => recipe.Name.Contains(arguments.GetRequiredValue(only))),
                recipe => recipe.Render().Write(content.PathOf(recipe.Path))
            );
            AssetLists.Write(content);
        });
        return command;
    }
}
