// The live lights, for either stage. Three vectors to a light: position and 1 / range squared; colour; cone axis and offset.
// Their number is a constant so that loops unroll: on a software renderer a loop that runs costs more than all its sums.

uniform vec4 lights[3 * LIGHT_SLOTS];

// The light that falls on a point from the light whose vectors begin at i, and the direction that it comes from.
vec3 lightFrom(int i, vec3 point, vec3 normal, out vec3 toLight)
{
    toLight = lights[i].xyz - point;
    float spanSquared = dot(toLight, toLight) + 1e-4;
    toLight *= inversesqrt(spanSquared);
    float reach = max(1.0 - spanSquared * lights[i].w, 0.0);
    reach *= clamp(dot(toLight, lights[i + 2].xyz) + lights[i + 2].w, 0.0, 1.0);

    // Light wraps a little round the form, or a lantern held at eye height would leave the floor black.
    return lights[i + 1].rgb * (reach * reach * max(dot(normal, toLight) * 0.85 + 0.15, 0.0));
}
