/*
 * Follows a mesh through its cycle of baking, HandOver and TakeBack, with a counter in the bake
 * function to show when data is really built again. Reading Data bakes on demand, and HandOver
 * answers whether the mesh gave its data up.
 */
namespace Corvantis.Tests.Engine.Graphics;

/// <summary>A constant mesh lets go of its data while a device holds it, and is the same shape when baked again.</summary>
public sealed class MeshTests
{
    [Fact]
    public void A_constant_mesh_lets_go_while_handed_over_keeps_its_runs_and_bakes_again_to_the_same_shape()
    {
        int bakes = 0;
        var mesh = new Mesh(() =>
        {
            bakes++;
            var builder = new MeshBuilder();
            builder.Box(Vector3.Zero, Vector3.One);
            return builder.ToData();
        })
        { IsConstant = true };
        var (vertices, parts) = (mesh.Data.Vertices, mesh.Data.Parts);

        Assert.True(mesh.HandOver());
        Assert.True(mesh.IsBaked);
        // The parts can be read while the data is gone, and the counter still at 1 proves that
        // this did not bake again.
        Assert.Equal(parts, mesh.Parts);
        Assert.Equal(1, bakes);
        mesh.TakeBack();
        Assert.False(mesh.IsBaked);
        Assert.Equal(vertices, mesh.Data.Vertices);
        Assert.Equal(2, bakes);
    }

    [Fact]
    public void A_mesh_that_is_not_constant_or_was_edited_keeps_its_data()
    {
        var plain = Mesh.Built(builder => builder.Box(Vector3.Zero, Vector3.One));
        // The copied vertex array gives this mesh storage apart from that of the plain one.
        var edited = new Mesh(() => plain.Data with { Vertices = [.. plain.Data.Vertices] }) { IsConstant = true };
        edited.Changed();

        Assert.False(plain.HandOver());
        Assert.False(edited.HandOver());
        Assert.True(plain.IsBaked);
        Assert.True(edited.IsBaked);
    }
}
