// Unlit quads that are already in the world: sprites, specks, halos, shafts of moonlight.
layout(location = 0) in vec3 position;
layout(location = 2) in vec2 uv;
layout(location = 4) in vec4 color;

uniform mat4 viewProjection;

out vec3 vPosition;
out vec2 vUv;
out vec4 vColor;

void main()
{
    vPosition = position;
    vUv = uv;
    vColor = color;
    gl_Position = viewProjection * vec4(position, 1.0);
}
