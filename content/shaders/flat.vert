// Shadows and outlines: a mesh in one colour, shifted on the screen and, if asked, pressed against the near plane.
layout(location = 0) in vec3 position;

uniform mat4 viewProjection;
uniform mat4 model;
uniform vec4 shift; // xy: on the screen; z: metres towards the eye; w: 1 to cover everything

void main()
{
    vec4 clip = viewProjection * (model * vec4(position, 1.0));
    clip.xy += shift.xy * clip.w;
    clip.z = mix(clip.z - shift.z * 0.1 / max(clip.w, 0.3), -0.9999 * clip.w, shift.w);
    gl_Position = clip;
}
