// Takes a vertex to the world, by its node or by its bones.
#ifdef SKINNED
layout(location = 5) in vec2 boneIndices;
layout(location = 6) in float secondWeight;
uniform mat4 bones[MAX_BONES];

mat4 vertexPlacement()
{
    return bones[int(boneIndices.x)] * (1.0 - secondWeight) + bones[int(boneIndices.y)] * secondWeight;
}
#else
uniform mat4 model;

mat4 vertexPlacement()
{
    return model;
}
#endif
