// What every screen effect starts from. An effect defines shade(), which gives the colour of the pixel at uv.
in vec2 uv;
out vec4 pixel;

uniform sampler2D source;
uniform vec2 resolution;
uniform float time;

const float Tau = 6.2831853;

vec3 seen(vec2 at)
{
    return textureLod(source, at, 0.0).rgb;
}

float brightness(vec3 color)
{
    return dot(color, vec3(0.299, 0.587, 0.114));
}

// From 0 to 1, and unrelated for neighbouring places.
float chance(vec2 place)
{
    vec3 mixed = fract(place.xyx * 0.1031);
    mixed += dot(mixed, mixed.yzx + 33.33);
    return fract((mixed.x + mixed.y) * mixed.z);
}

// Another for each pixel and frame.
float grain()
{
    return chance(floor(uv * resolution) + floor(fract(time * 0.37) * 977.0) * vec2(1.0, 3.0));
}

// Which way, and how fast, the picture brightens over so many pixels.
vec2 slope(float pixels)
{
    vec2 across = vec2(pixels / resolution.x, 0.0);
    vec2 up = vec2(0.0, pixels / resolution.y);
    return vec2(brightness(seen(uv + across) - seen(uv - across)), brightness(seen(uv + up) - seen(uv - up)));
}

// The middle of the square of so many pixels that this pixel lies in, and where in that square it lies (-0.5 to 0.5).
vec2 blockCentre(float size)
{
    return (floor(uv * resolution / size) + 0.5) * size / resolution;
}

vec2 withinBlock(float size)
{
    return fract(uv * resolution / size) - 0.5;
}

// From a point of the picture to this pixel, in heights of the picture, so that circles stay round.
vec2 offsetFrom(vec2 point)
{
    return (uv - point) * vec2(resolution.x / resolution.y, 1.0);
}

vec3 shade();

void main()
{
    pixel = vec4(shade(), 1.0);
}
