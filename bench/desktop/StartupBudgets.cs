using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;

namespace Brannet.Bench;

/// <summary>The real program against a bare MonoGame window, both timed from outside.</summary>
internal static class StartupBudgets
{
    private const int Tries = 5;

    /// <summary>The megabytes of a window drawn in software, as measured when the memory budget was set.</summary>
    private const int PlannedWindow = 180;

    public static void Run()
    {
        using var desk = new Desk("Brannet");
        File.WriteAllText(desk.FileOf("settings.json"), """{ "DisclaimerAgreed": 1, "SeenHelp": 1 }""");
        List<double> bare = [], game = [];
        var bareMemory = 0.0;
        for (var i = 0; i < Tries; i++)
        {
            desk.Stop();
            bare.Add(Budget.Milliseconds(() =>
            {
                desk.Start(Cold.Command(BareWindow));
                desk.Program.StandardOutput.ReadLine();
            }));
            Thread.Sleep(TimeSpan.FromSeconds(2));
            bareMemory = Megabytes(desk.Program);

            // The splash logs this line in its second frame, so the first is out by then.
            desk.Stop();
            game.Add(Budget.Milliseconds(() =>
            {
                desk.Start([typeof(GameManager).Assembly.Location]);
                desk.WaitForLine("Done Preparing Video");
            }));
        }

        desk.WaitForLine($"Scene loaded: {SceneNames.MainMenu}");
        desk.WaitForLine($"Scene loaded: {SceneNames.Race}", meanwhile: () => desk.Do("mousemove 320 330 click 1"));
        desk.Do("mousemove 640 360 mousedown 1 mousemove 700 330 sleep 30");

        Budget.Note($"a bare window: {bare.Median():0} ms and {bareMemory:0} MB");
        Budget.Note($"the game: {game.Median():0} ms and {Megabytes(desk.Program):0} MB");
        Budget.AtMost("the first frame, in times a bare window's", game.Median() / bare.Median(), 3);
        Budget.AtMost($"peak MB 30 s into a race, against 1.6 windows of {PlannedWindow} MB", Megabytes(desk.Program), PlannedWindow * 1.6);
        Budget.Note($"which is {Megabytes(desk.Program) / bareMemory:0.##} times the bare window of this run");
    }

    /// <summary>Says when its first frame is out, and runs until it is killed.</summary>
    public static double BareWindow()
    {
        using var window = new Bare();
        window.Run();
        return 0;
    }

    private static double Megabytes(Process program)
    {
        program.Refresh();
        return program.PeakWorkingSet64 / 1e6;
    }

    /// <summary>Draws one triangle: in software, drawing anything at all brings in the driver's shader compiler.</summary>
    private sealed class Bare : Xna.Game
    {
        private BasicEffect? effect;
        private int frames;

        public Bare() => _ = new Xna.GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = 1280,
            PreferredBackBufferHeight = 720,
            PreferredDepthStencilFormat = DepthFormat.Depth24Stencil8,
        };

        protected override void Draw(Xna.GameTime gameTime)
        {
            if (frames++ == 1)
            {
                Console.WriteLine("drawn");
            }

            GraphicsDevice.Clear(Xna.Color.SkyBlue);
            (effect ??= new BasicEffect(GraphicsDevice)).CurrentTechnique.Passes[0].Apply();
            VertexPosition[] triangle = [new(Xna.Vector3.Zero), new(Xna.Vector3.UnitY), new(Xna.Vector3.UnitX)];
            GraphicsDevice.DrawUserPrimitives(PrimitiveType.TriangleList, triangle, 0, 1);
        }
    }
}
