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
var benchOnly = new Option<string?>("--only") { Description = "Runs only the benches whose name holds this text." };
bench.Options.Add(benchOnly);
bench.SetAction(result => Tools.Bench(result.GetValue(benchOnly)));

var playthrough = new Command("playthrough", "Plays a fresh save through the pointer, step by step, headless.");
var shots = new Option<DirectoryInfo>("--shots") { Description = "Where a screenshot of each step goes." };
var saves = new Option<DirectoryInfo>("--saves") { Description = "Where a copy of the save after each step goes." };
playthrough.Options.Add(shots);
playthrough.Options.Add(saves);
playthrough.SetAction(result => Tools.Playthrough(result.GetValue(shots), result.GetValue(saves)));

var root = new RootCommand("Quillmoor's developer tools.") { gallery, bench, playthrough };
return root.Parse(args).Invoke();
