using System.CommandLine;
using Quillmoor.Workbench;

var gallery = new Command("gallery", "Writes PNG contact sheets of models and screens, with no display needed.");
var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the sheets go." };
var only = new Option<string[]>("--only")
{
    Description = "Draws only the sheets of these names.",
    AllowMultipleArgumentsPerToken = true,
};
gallery.Arguments.Add(folder);
gallery.Options.Add(only);
gallery.SetAction(result => Tools.Gallery(result.GetRequiredValue(folder), result.GetValue(only) ?? []));

var bench = new Command("bench", "Prints the engine's speed and memory figures as name=value lines.");
bench.SetAction(_ => Tools.Bench());

var root = new RootCommand("Quillmoor's developer tools.") { gallery, bench };
return root.Parse(args).Invoke();
