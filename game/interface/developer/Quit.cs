/*
 * Checks for Escape at each update and then ends the application.
 */
namespace Cubevolley.Game;

/// <summary>The quit key: Escape.</summary>
public sealed class Quit : Component
{
    protected override void Update()
    {
        if (Input.KeyPressed(Key.Escape))
            App.Quit();
    }
}
