// Takes a vertex to the world, by its node or by its bones.
#ifdef SKINNED
// The first bone, the second, and the second's weight.
layout(location = 5) in vec3 skin;
uniform vec4 boneColumns[MAX_BONES * 4];

mat4 bone(float index)
{
    int first = int(index) * 4;
    return mat4(boneColumns[first], boneColumns[first + 1], boneColumns[first + 2], boneColumns[first + 3]);
}

mat4 vertexPlacement()
{
    return bone(skin.x) * (1.0 - skin.z) + bone(skin.y) * skin.z;
}
#else
uniform mat4 model;

mat4 vertexPlacement()
{
    return model;
}
#endif
