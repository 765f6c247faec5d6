/*
 * Draws a fixed scene with BasicEffect, whose cost gives FrameBudgets something to compare the
 * game's frames with. The constructor builds one ball and a ground strip; Draw clears, paints the
 * ground, then has DrawMeshes place the ball 300 times, and a second time flattened if shadows are
 * wanted. Draw sets the states it relies on each time, because the game's renderer uses the same
 * device, and leaves presenting to the caller.
 */
using Microsoft.Xna.Framework.Graphics;

namespace Brannet.Bench;

/// <summary>The yardstick for a frame: 300 lit meshes of 160 triangles over a ground plane, drawn the plain way.</summary>
internal sealed class ReferenceLoad
{
    /// <summary>
    /// 20 by 15 gives 300 balls; 10 sides by 8 bands by 2 gives 160 triangles each.
    /// </summary>
    private const int Columns = 20, Rows = 15, Sides = 10, Bands = 8;

    private readonly GraphicsDevice device;
    private readonly BasicEffect effect;
    private readonly VertexBuffer corners;
    private readonly IndexBuffer ball;
    private readonly VertexPositionNormalTexture[] ground;
    /// <summary>
    /// The plane lies at a height of 0.01, just above the ground, so the shadows do not fight it
    /// for depth.
    /// </summary>
    private readonly Xna.Matrix flatten = Xna.Matrix.CreateShadow(Daylight.ToSun, new(Xna.Vector3.Up, -0.01f));
    /// <summary>
    /// Passes only where the stencil still holds zero and then raises it, so overlapping shadow
    /// triangles darken a pixel once. It depends on the clear at the start of Draw.
    /// </summary>
    private readonly DepthStencilState once = new()
    {
        StencilEnable = true,
        StencilFunction = CompareFunction.Equal,
        StencilPass = StencilOperation.Increment,
    };

    public ReferenceLoad(GraphicsDevice device)
    {
        this.device = device;
        effect = new BasicEffect(device)
        {
            View = Xna.Matrix.CreateLookAt(new(0, 29.5f, 20.6f), Xna.Vector3.Zero, Xna.Vector3.Up),
            Projection = Xna.Matrix.CreatePerspectiveFieldOfView(0.7f, 16 / 9f, 1, 400),
        };
        effect.EnableDefaultLighting();

        var points = Enumerable.Range(0, Sides * (Bands + 1)).Select(i =>
        {
            // Rings run from -85 to 85 degrees in steps of 21.25: point 45 is in ring 4, at 0
            // degrees, on the equator.
            var up = Vectors.Polar(-85 + (i / Sides * 170f / Bands));
            return (Vectors.Polar(i * 360f / Sides) * up.X).AtHeight(up.Y);
        });
        corners = new VertexBuffer(device, typeof(VertexPositionNormalTexture), Sides * (Bands + 1), BufferUsage.WriteOnly);
        // The points lie on a unit sphere, so each serves as its own normal; the radius of 0.7
        // matches the height in DrawMeshes, resting the balls on the ground.
        corners.SetData(points.Select(point => new VertexPositionNormalTexture(point * 0.7f, point, default)).ToArray());
        ball = new IndexBuffer(device, IndexElementSize.SixteenBits, Sides * Bands * 6, BufferUsage.WriteOnly);
        ball.SetData(Enumerable.Range(0, Sides * Bands).SelectMany(Quad).Select(index => (short)index).ToArray());
        ground = [.. new Xna.Vector3[] { new(-99, 0, 20), new(-99, 0, -99), new(99, 0, 20), new(99, 0, -99) }
            .Select(point => new VertexPositionNormalTexture(point, Xna.Vector3.Up, default))];

        // The remainder closes the ring: for i = 9, next is 0, giving 9, 0, 19 and 0, 10, 19.
        static int[] Quad(int i) =>
            (i / Sides * Sides) + ((i + 1) % Sides) is var next ? [i, next, i + Sides, next, next + Sides, i + Sides] : [];
    }

    public void Draw(bool withShadows)
    {
        device.Clear(Xna.Color.SkyBlue);
        (device.BlendState, device.DepthStencilState) = (BlendState.Opaque, DepthStencilState.Default);
        device.RasterizerState = RasterizerState.CullCounterClockwise;
        (effect.World, effect.LightingEnabled, effect.Alpha, effect.DiffuseColor) = (Xna.Matrix.Identity, true, 1, new(0.5f, 0.8f, 0.3f));
        effect.CurrentTechnique.Passes[0].Apply();
        device.DrawUserPrimitives(PrimitiveType.TriangleStrip, ground, 0, 2);

        DrawMeshes(Xna.Matrix.Identity);
        if (withShadows)
        {
            (device.BlendState, device.DepthStencilState) = (BlendState.AlphaBlend, once);
            (effect.LightingEnabled, effect.Alpha, effect.DiffuseColor) = (false, 0.3f, Xna.Vector3.Zero);
            DrawMeshes(flatten);
        }
    }

    private void DrawMeshes(Xna.Matrix then)
    {
        device.SetVertexBuffer(corners);
        device.Indices = ball;
        for (var i = 0; i < Columns * Rows; i++)
        {
            // The extra matrix comes after the translation, so that a ball is flattened from where
            // it stands. Apply must follow, or the device keeps the previous ball's matrix.
            effect.World = Xna.Matrix.CreateTranslation(((i % Columns) - 9.5f) * 2, 0.7f, ((i / Columns) - 8) * 1.9f) * then;
            effect.CurrentTechnique.Passes[0].Apply();
            device.DrawIndexedPrimitives(PrimitiveType.TriangleList, 0, 0, Sides * Bands * 2);
        }
    }
}
