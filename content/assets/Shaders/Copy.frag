in vec2 uv;
out vec4 pixel;

uniform sampler2D source;

void main()
{
    pixel = textureLod(source, uv, 0.0);
}
