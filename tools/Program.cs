/*
 * Gathers the marked verbs under one root command and returns its exit code.
 */
using System.CommandLine;
using VornZededoz.Tools;

var root = new RootCommand("Tools for making and checking Vorn Zededoz.");
foreach (var verb in Marked.Methods<VerbAttribute, Func<Command>>())
    root.Subcommands.Add(verb.Call());
return root.Parse(args).Invoke();
