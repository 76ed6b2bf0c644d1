namespace Shatterline.Jobs.Mesher;

/// <summary>Joins the quads of the three axes into one mesh.</summary>
public sealed class TripleMeshJob(QuadLists x, QuadLists y, QuadLists z) : MeshJob(x, y, z);
