namespace Vellomir.Lab;

/// <summary>
/// Plays a window test's steps file without a window, as its test does, and at each of its shot steps writes a
/// picture and lists the buttons a player could press there, with their centres in the file's units, so that
/// the next steps can be written from what the screen offers.
/// </summary>
static class Steps
{
    public static int Run(string file, string folder)
    {
        Directory.CreateDirectory(folder);
        try
        {
            WindowSteps.Play(
                WindowSteps.Read(file),
                (number, step, game) =>
                {
                    if (step.Where != "shot")
                        return;
                    var path = Path.Combine(folder, $"{number:000}-{step.Line}.png");
                    game.Capture(path);
                    Console.WriteLine(path);
                    foreach (var button in Stage.FindAll<Button>().Where(OnScreen.Reachable))
                    {
                        var centre = Widgets.ScreenRect(button.sceneObject).Centre;
                        var words = string.Join(
                            " ",
                            button
                                .sceneObject.FindBelow<Label>()
                                .Select(static l => l.Text.ReplaceLineEndings(" "))
                                .Where(static t => t.Length > 0)
                        );
                        Console.WriteLine($"  {centre.X:0} {centre.Y:0}  {button.sceneObject.Name}  {words}");
                    }
                }
            );
        }
        catch (InvalidOperationException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
        return 0;
    }
}
