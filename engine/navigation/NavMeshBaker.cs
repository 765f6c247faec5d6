using NetTopologySuite.Geometries;
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Triangulate.Polygon;

namespace Brannet.Engine;

/// <summary>Cuts the walls' footprints out of the ground and triangulates what is left.</summary>
public static class NavMeshBaker
{
    /// <param name="clearance">How far the middle of an agent stays from every wall.</param>
    public static NavMesh Bake(Volume ground, IEnumerable<Volume> walls, float clearance)
    {
        // Rounding to a grid keeps slivers out of the mesh.
        var grid = new PrecisionModel(64);
        var blocked = UnaryUnionNG.Union(walls.Select(wall => Grown(wall, clearance)).ToList<Geometry>(), Factory, grid);
        var open = OverlayNG.Overlay(Footprint(ground), blocked, OverlayNG.DIFFERENCE, grid);

        // Pockets that walls have closed off are no use to anyone.
        var reachable = Pieces(open).MaxBy(piece => piece.Area);
        return new NavMesh([.. Pieces(ConstrainedDelaunayTriangulator.Triangulate(reachable)).Select(Corners)]);
    }

    private static GeometryFactory Factory => GeometryFactory.Floating;

    private static Geometry Grown(Volume wall, float clearance) =>
        wall.IsRound ? Footprint(wall with { Half = wall.Half + new Vector2(clearance) }) : Footprint(wall).Buffer(clearance, 2);

    private static Polygon Footprint(Volume volume)
    {
        var corners = volume.Outline().Select(corner => new Coordinate(corner.X, corner.Y)).ToList();
        return Factory.CreatePolygon([.. corners, corners[0]]);
    }

    private static IEnumerable<Geometry> Pieces(Geometry whole) => Enumerable.Range(0, whole.NumGeometries).Select(whole.GetGeometryN);

    private static Vector2[] Corners(Geometry triangle) => [.. triangle.Coordinates[..3].Select(c => new Vector2((float)c.X, (float)c.Y))];
}
