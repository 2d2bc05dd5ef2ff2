// Anti-aliasing after the fact: finds the slope of an edge from the four diagonal neighbours and blurs along it.
in vec2 uv;
out vec4 pixel;

uniform sampler2D source;
uniform vec2 resolution;

const float LongestSpan = 5.0;
const float LeastContrast = 0.04;

// Unfiltered, which on a software renderer is far cheaper than a filtered sample.
float brightnessBeside(int right, int up)
{
    ivec2 texel = clamp(ivec2(uv * resolution) + ivec2(right, up), ivec2(0), ivec2(resolution) - 1);
    return dot(texelFetch(source, texel, 0).rg, vec2(0.4, 0.6));
}

void main()
{
    float rising = brightnessBeside(1, 1) - brightnessBeside(-1, -1);
    float falling = brightnessBeside(1, -1) - brightnessBeside(-1, 1);
    vec2 edge = vec2(rising - falling, -rising - falling);
    float contrast = max(abs(edge.x), abs(edge.y));
    vec2 along = edge / (min(abs(edge.x), abs(edge.y)) + contrast / LongestSpan + 1e-4);
    along *= 0.28 / resolution * step(LeastContrast, contrast);
    pixel = (texture(source, uv - along) + texture(source, uv + along)) * 0.5;
}
