/*
 * Builds the command line of the developer tools and runs the one command that the arguments name.
 * Each command hands its parsed values to a method of Tools, whose int result, 0 for success and 1
 * for failure, becomes the exit code of the process. Options left out arrive as null or as their
 * default.
 */
using System.CommandLine;
using Quillmoor.Workbench;

var gallery = new Command("gallery", "Writes PNG contact sheets of models and screens, with no display needed.");
var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the sheets go." };
// Names must match a sheet's exactly, case included; with none given, every sheet is drawn.
var only = new Option<string[]>("--only")
{
    Description = "Draws only the sheets of these names.",
    AllowMultipleArgumentsPerToken = true,
};
gallery.Arguments.Add(folder);
gallery.Options.Add(only);
gallery.SetAction(result => Tools.Gallery(result.GetRequiredValue(folder), result.GetValue(only) ?? []));

var bench = new Command("bench", "Prints the engine's speed and memory figures as name=value lines.");
// Without it, Tools.Bench starts this program again for each bench as "bench --only" with its type
// name, so renaming the command or option breaks that call.
var benchOnly = new Option<string?>("--only") { Description = "Runs only the benches whose name holds this text." };
bench.Options.Add(benchOnly);
bench.SetAction(result => Tools.Bench(result.GetValue(benchOnly)));

var playthrough = new Command("playthrough", "Plays a fresh save through the pointer, step by step, headless.");
var shots = new Option<DirectoryInfo>("--shots") { Description = "Where a screenshot of each step goes." };
var saves = new Option<DirectoryInfo>("--saves") { Description = "Where a copy of the save after each step goes." };
playthrough.Options.Add(shots);
var start = new Option<FileInfo?>("--from") { Description = "A save (playthrough --saves) to play on from." };
playthrough.Options.Add(saves);
playthrough.Options.Add(start);
playthrough.SetAction(result =>
    Tools.Playthrough(result.GetValue(shots), result.GetValue(saves), result.GetValue(start)));

var soak = new Command("soak", "Lets a careless seeded player loose on saves of the playthrough, headless.");
// Shared equally among the starts: 5 minutes over 4 saves gives each 75 game seconds.
var minutes = new Option<double>("--minutes") { Description = "Game minutes to play in all.", DefaultValueFactory = _ => 5 };
var seed = new Option<int>("--seed") { Description = "Seeds the player's hand and the game.", DefaultValueFactory = _ => 1 };
// Of more than four .json files, four spread by name order are played: of 10, those at indices 2,
// 4, 6 and 8.
var from = new Option<DirectoryInfo?>("--from") { Description = "A folder of saves (playthrough --saves) to start from." };
soak.Options.Add(minutes);
soak.Options.Add(seed);
soak.Options.Add(from);
soak.SetAction(result =>
    Tools.Soak(result.GetValue(minutes), result.GetValue(seed), result.GetValue(from)));

var root = new RootCommand("Quillmoor's developer tools.") { gallery, bench, playthrough, soak };
return root.Parse(args).Invoke();
