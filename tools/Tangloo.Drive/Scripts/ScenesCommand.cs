/*
 * Prints the scene names one to a line, registering the game content first and starting no game
 * session.
 */
using System.CommandLine;
using Tangloo.Content;

namespace Tangloo.Drive.Scripts;

/// <summary><c>drive scenes</c>.</summary>
internal sealed class ScenesCommand : Command
{
    public ScenesCommand() : base("scenes", "Lists the names that --scene takes") => SetAction(_ =>
    {
        GameContent.Register();
        Console.WriteLine(string.Join(Environment.NewLine, Scenes.Names));
    });
}
