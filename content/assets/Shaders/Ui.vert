// The third coordinate is no depth. Below zero it marks a picture; otherwise it is the value of the distance field at
// which a character's edge lies.
in vec3 vertexPosition;
in vec2 vertexTexCoord;
in vec4 vertexColor;

uniform mat4 mvp;

out vec2 uv;
flat out vec4 tint;
flat out float edge;

void main()
{
    uv = vertexTexCoord;
    tint = vec4(vertexColor.rgb * vertexColor.a, vertexColor.a);
    edge = vertexPosition.z;
    gl_Position = vec4((mvp * vec4(vertexPosition.xy, 0.0, 1.0)).xy, 0.0, 1.0);
}
