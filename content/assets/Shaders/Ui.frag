// Colours are multiplied by their opacity, in the textures and in the result.
in vec2 uv;
flat in vec4 tint;
flat in float edge;

uniform sampler2D texture0;

// How much the distance field changes across the whole width of its atlas.
uniform float fieldSlope;

out vec4 color;

void main()
{
    vec4 texel = texture(texture0, uv);
    float perPixel = length(dFdx(uv)) * fieldSlope;
    color = tint * (edge < 0.0 ? texel : vec4(clamp((texel.r - edge) / perPixel + 0.5, 0.0, 1.0)));
}
