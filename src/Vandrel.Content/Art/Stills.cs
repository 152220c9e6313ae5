using System.Runtime.InteropServices;

namespace Vandrel.Content.Art;

/// <summary>Freezes a jointed model at one moment of a clip, without a rig: for portraits and statues.</summary>
public static class Stills
{
    /// <summary>The joints in the model's space, fitted to the proportions of whoever plays the clip.</summary>
    public static JointPose[] On(this Clip clip, Skeleton wearer, float share)
    {
        JointPose[] made = clip.Pose(share), worn = [.. made];
        for (int i = 0; i < worn.Length; i++)
        {
            if (wearer[i].Parent is not (>= 0 and var parent)) continue;
            Vector3 RestIn(Skeleton skeleton) => skeleton[i].Rest.RelativeTo(skeleton[parent].Rest).Position;
            JointPose local = made[i].RelativeTo(made[parent]);
            worn[i] = (local with { Position = local.Position + RestIn(wearer) - RestIn(clip.Skeleton) }).Under(worn[parent]);
        }
        return worn;
    }

    /// <summary>Bends the mesh itself from its modelling pose into another.</summary>
    public static MeshBuilder Posed(this MeshBuilder mesh, Skeleton skeleton, JointPose[] joints)
    {
        var origin = new JointPose(default, Quaternion.Identity);
        Matrix4x4[] skin = [.. joints.Select((joint, i) => origin.RelativeTo(skeleton[i].Rest).Matrix * joint.Matrix)];
        foreach (ref Vertex vertex in CollectionsMarshal.AsSpan(mesh.Vertices))
        {
            var bend = Matrix4x4.Lerp(skin[vertex.Bones.First], skin[vertex.Bones.Second], vertex.Bones.Blend / (float)byte.MaxValue);
            (vertex.Position, vertex.Normal) =
                (Vector3.Transform(vertex.Position, bend), Unit(Vector3.TransformNormal(vertex.Normal, bend)));
        }
        mesh.Skin = null;
        return mesh;
    }
}
