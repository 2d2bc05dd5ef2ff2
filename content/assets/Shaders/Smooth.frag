// Anti-aliasing after the fact: finds the slope of an edge from four corner samples and blurs along it.
in vec2 uv;
out vec4 pixel;

uniform sampler2D source;
uniform vec2 resolution;

const float LongestSpan = 6.0;
const float LeastContrast = 0.035;

float brightnessAt(vec2 at)
{
    return dot(textureLod(source, at, 0.0).rgb, vec3(0.3, 0.55, 0.15));
}

void main()
{
    vec2 halfTexel = 0.5 / resolution;
    float lowLeft = brightnessAt(uv - halfTexel);
    float highRight = brightnessAt(uv + halfTexel);
    float highLeft = brightnessAt(uv + vec2(-halfTexel.x, halfTexel.y));
    float lowRight = brightnessAt(uv + vec2(halfTexel.x, -halfTexel.y));
    vec2 edge = vec2(highLeft + highRight - lowLeft - lowRight, lowLeft + highLeft - lowRight - highRight);
    float contrast = max(abs(edge.x), abs(edge.y));
    vec2 along = edge / (min(abs(edge.x), abs(edge.y)) + contrast / LongestSpan + 1e-4);
    along *= halfTexel * 0.5 * step(LeastContrast, contrast);
    pixel = (textureLod(source, uv - along, 0.0) + textureLod(source, uv + along, 0.0)) * 0.5;
}
