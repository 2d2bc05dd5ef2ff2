layout(location = 0) in vec3 position;
#include Placement.glsl

uniform mat4 viewProjection;

void main()
{
    gl_Position = viewProjection * (vertexPlacement() * vec4(position, 1.0));
}
