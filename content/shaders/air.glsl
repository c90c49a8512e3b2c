// What lies between a surface and the eye.
uniform vec4 eye;    // xyz; w: one over the square of the fog distance
uniform vec4 fog;    // rgb; a: exposure
uniform vec4 screen; // xy: two over the size in pixels; z: vignette

float clearness(vec3 point)
{
    vec3 offset = point - eye.xyz;
    return 1.0 / (1.0 + dot(offset, offset) * eye.w);
}

float vignette()
{
    vec2 fromMiddle = gl_FragCoord.xy * screen.xy - 1.0;
    float corner = dot(fromMiddle, fromMiddle) * 0.5;
    return 1.0 - screen.z * corner * (0.4 + 0.6 * corner);
}
