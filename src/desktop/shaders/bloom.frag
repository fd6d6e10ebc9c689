// Either gathers the blooming pixels of a picture four times its size, or blurs along one axis.

in vec2 uv;

uniform sampler2D picture;
uniform vec2 stride;

out vec4 pixel;

vec3 tap(vec2 steps)
{
    vec4 texel = texture(picture, uv + steps * stride);
#ifdef GATHER
    return texel.rgb * texel.a;
#else
    return texel.rgb;
#endif
}

void main()
{
#ifdef GATHER
    vec3 sum = 0.25 * (tap(vec2(-1.0, -1.0)) + tap(vec2(-1.0, 1.0)) + tap(vec2(1.0, -1.0)) + tap(vec2(1.0, 1.0)));
#else
    // A bell curve nine texels wide, from five taps that each fall between two of them.
    vec3 sum = 0.23 * tap(vec2(0.0)) + 0.3 * (tap(vec2(1.4)) + tap(vec2(-1.4))) + 0.085 * (tap(vec2(3.3)) + tap(vec2(-3.3)));
#endif
    pixel = vec4(sum, 1.0);
}
