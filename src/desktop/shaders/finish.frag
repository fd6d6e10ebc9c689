// Puts the world on the screen: smoothed edges, bloom and darkened corners.

in vec2 uv;

uniform sampler2D picture;
uniform sampler2D bloom;
uniform vec2 stride;
uniform float bloomStrength;

out vec4 pixel;

vec3 tap(vec2 steps)
{
    return texture(picture, uv + steps * stride).rgb;
}

void main()
{
    vec3 color = texelFetch(picture, ivec2(uv / stride), 0).rgb;

#ifdef SMOOTH_EDGES
    // Find the slope of brightness, and where it is steep blur along the edge, never across it.
    const vec3 brightness = vec3(0.3, 0.55, 0.15);
    float rising = dot(tap(vec2(0.5, 0.5)) - tap(vec2(-0.5, -0.5)), brightness);
    float falling = dot(tap(vec2(0.5, -0.5)) - tap(vec2(-0.5, 0.5)), brightness);
    vec2 along = vec2(falling - rising, rising + falling);
    float contrast = length(along);
    along *= 0.9 / (contrast + 1e-5);
    color = mix(color, 0.5 * (tap(along) + tap(-along)), 0.75 * smoothstep(0.02, 0.09, contrast));
#endif

    vec3 glow = min(texture(bloom, uv).rgb * bloomStrength, 1.0);
    vec2 outwards = uv - 0.5;
    float corner = dot(outwards, outwards);
    pixel = vec4((color + glow - color * glow) * (1.0 - 1.1 * corner * corner), 1.0);
}
