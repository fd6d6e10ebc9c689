// Shared by everything that is drawn in the world. Positions are counted from the eye, light is linear.

uniform vec4 fog; // colour, density
uniform float exposure;

// How much of a point's light reaches the eye.
float clearness(float distanceSquared)
{
    return exp2(-distanceSquared * fog.w * fog.w);
}

// From light to the screen: a little contrast in the shadows, and a long shoulder in place of clipping.
vec3 develop(vec3 light)
{
    // Very bright light spills into the other channels, so that a lamp has a pale core.
    vec3 x = light + 0.06 * max(light.r + light.g + light.b - 3.0, 0.0);
    return sqrt(x * (2.5 * x + 0.3) / (x * (2.45 * x + 1.1) + 0.4));
}

// Under one step of noise, which hides the bands in dark gradients.
float grain()
{
    return (fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698))) - 0.5) / 255.0;
}
