using System.CommandLine;

RootCommand command = new("Kestrom's developer command.");
command.Add(Kestrom.Tools.Gallery.GalleryVerb.Create());
return command.Parse(args).Invoke();
