/*
 * Gathers the tools as subcommands of one root, then parses the arguments and returns the invoked
 * command's result as exit code.
 */
using System.CommandLine;

RootCommand command = new("Kestrom's developer command.");
command.Add(Kestrom.Tools.Gallery.GalleryVerb.Create());
command.Add(Kestrom.Tools.Generate.GenerateVerb.Create());
command.Add(Kestrom.Tools.Bench.BenchVerb.Create());
command.Add(Kestrom.Tools.Check.CheckVerb.Create());
command.Add(Kestrom.Tools.Monkey.MonkeyVerb.Create());
command.Add(Kestrom.Tools.Play.PlayVerb.Create());
return command.Parse(args).Invoke();
